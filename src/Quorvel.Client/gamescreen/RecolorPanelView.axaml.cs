using Avalonia.Automation;

namespace Quorvel.Client;

/// <summary>
/// The recolour mode's controls around the demonstration board: the kinds of square, the actions or the answer to a
/// shared set above it, and the colour grid below it; in a wide window all of them in the column beside it.
/// </summary>
public sealed partial class RecolorPanelView : UserControl
{
    private const double TallTopBand = GameScreenPanel.MenuBarHeight + BoardSurface.PlayersBand;
    private const double TallBottomBand = BoardSurface.RackHeight + BoardSurface.ButtonsBand;
    private const double SwatchHeight = 64;

    // The palette has the band above the board to share in a tall window, and a column of its own in a wide one.
    private const double TallGridHeight = 130;
    private const double WideGridHeight = 300;

    private readonly UIGamePage? page;
    private readonly List<(Button Button, Border Swatch)> kinds = [];
    private readonly ColorGridManager? grid;

    public RecolorPanelView()
        : this(null) { }

    public RecolorPanelView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        for (int kind = 0; kind < UIGamePage.SquareKinds; kind++)
            kinds.Add(KindButton(page, kind));
        GridHost.Child = grid = new ColorGridManager(page);
        OverlayPress.Bind(UndoButton, OverlayPress.Brief, page.UndoRecoloring);
        OverlayPress.Bind(RandomizeButton, OverlayPress.Brief, page.RandomizeBoardColors, "Random colours");
        OverlayPress.Bind(ResetButton, OverlayPress.Brief, page.ResetBoardColorsToDefault);
        OverlayPress.Bind(AcceptSharedColorsButton, OverlayPress.Brief, page.AcceptSharedColors, "Accept colours");
        OverlayPress.Bind(DeclineSharedColorsButton, OverlayPress.Brief, page.DeclineSharedColors, "Decline colours");
        GotItButton.Click += (_, _) =>
        {
            page.recolorInfoVisible = false;
            Show();
        };
    }

    private static Scene Scene => UIScreenController.Instance.Scene;

    private static readonly string[] KindButtonNames =
    [
        "NormalSlotButton",
        "DLSlotButton",
        "TLSlotButton",
        "DWSlotButton",
        "TWSlotButton",
    ];

    private (Button, Border) KindButton(UIGamePage page, int kind)
    {
        var swatch = new Border { Height = SwatchHeight, CornerRadius = new CornerRadius(12) };
        var label = new TextBlock
        {
            FontSize = 26,
            HorizontalAlignment = HorizontalAlignment.Center,
            Name = "KindLabel",
        };
        var button = new Button
        {
            Name = KindButtonNames[kind],
            HorizontalAlignment = HorizontalAlignment.Stretch,
            HorizontalContentAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(10),
            BorderThickness = new Thickness(4),
            Content = new StackPanel { Spacing = 8, Children = { swatch, label } },
        };
        button.Click += (_, _) => page.SelectSquareKind(kind);
        KindButtons.Children.Add(button);
        return (button, swatch);
    }

    private string KindName(LanguageManager lm, int kind) =>
        kind switch
        {
            1 => lm.DLTileName(),
            2 => lm.TLTileName(),
            3 => lm.DWTileName(),
            4 => lm.TWTileName(),
            _ => "",
        };

    public void Show()
    {
        if (page is null)
            return;
        LanguageManager lm = page.lm;
        IsVisible = page.recoloringVisible;
        HeaderText.Text = lm.GameRecolorOverlayHeader();
        float[][] colours = page.CurrentColours();
        for (int kind = 0; kind < kinds.Count; kind++)
        {
            (Button button, Border swatch) = kinds[kind];
            swatch.Background = new SolidColorBrush(BoardColors.OfKind(kind));
            bool editing = kind == page.recolorSlotIndex;
            button.BorderBrush = editing ? Brushes.White : Brushes.Transparent;
            var label = (TextBlock)((StackPanel)button.Content!).Children[1];
            label.Text = KindName(lm, kind);
            label.IsVisible = kind > 0;
            AutomationProperties.SetName(button, kind == 0 ? "Plain squares" : KindName(lm, kind));
        }
        bool onTrial = page.sharedColoursOnTrial;
        Actions.IsVisible = !onTrial;
        ColorSharingFrame.IsVisible = onTrial;
        UndoText.Text = lm.GameRecolorOverlayUndoButtonText();
        RandomizeText.Text = lm.GameRecolorOverlayRandomizeButtonText();
        ResetText.Text = lm.GameRecolorOverlayDefaultButtonText();
        InfoOverlay.IsVisible = page.recolorInfoVisible;
        InfoHeaderText.Text = lm.GameRecolorInfoBoxHeader();
        InfoText.Markup = lm.GameRecolorInfoBoxContents();
        GotItButton.Content = lm.OkayGotItButtonText();
        grid?.SetColorPickerOnSpecificColor(colours[page.recolorSlotIndex]);
    }

    // In a tall window the palette and the kinds of square take the band above the board and the actions the band
    // below it; in a wide one both stand in the column beside the board, as the players and the rack do in a game.
    protected override Size ArrangeOverride(Size finalSize)
    {
        double w = finalSize.Width;
        double h = finalSize.Height;
        InfoOverlay.Arrange(new Rect(finalSize));
        if (w > h)
        {
            Rect frame = WideFrame.Of(finalSize).Column;
            double x = frame.X;
            double column = frame.Width;
            GridHost.Height = WideGridHeight;
            Controls.Measure(new Size(column, h));
            double top = Controls.DesiredSize.Height;
            Controls.Arrange(new Rect(x, BoardSurface.WideMargin, column, top));
            // The actions' bar reaches down over the rack's place: the demonstration has no rack.
            ActionsPanel.VerticalAlignment = VerticalAlignment.Top;
            double below = top + 2 * BoardSurface.WideMargin;
            BottomBar.Arrange(new Rect(x, below, column, Math.Max(h - below, 0)));
        }
        else
        {
            ActionsPanel.VerticalAlignment = VerticalAlignment.Center;
            GridHost.Height = TallGridHeight;
            Controls.Arrange(new Rect(0, 0, w, TallTopBand));
            BottomBar.Arrange(new Rect(0, Math.Max(h - TallBottomBand, 0), w, TallBottomBand));
        }
        return finalSize;
    }
}
