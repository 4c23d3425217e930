/*
 * Stacks the join page in a dock: the count header on top, three buttons at the bottom, and in the
 * space left a horizontal strip of cards seen through a border one card wide. The view makes and
 * exposes its controls but holds no cards of its own; TournamentPage adds them to Content_, hooks
 * up the clicks and swipes, and slides the strip by writing Offset.X. Card i is in view when
 * Offset.X is -i * CardWidth, so every card put in the strip has to be exactly CardWidth wide.
 */
using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

/// <summary>
/// The tournaments the player can join, one card in view at a time between two arrows, with the count above and the
/// dictionary, create and help buttons below.
/// </summary>
public sealed class JoinPageView : UserControl
{
    /// <summary>The width of one card of the carousel, which is also one step of it.</summary>
    public const double CardWidth = 1024;

    public readonly RichTextBlock TournamentListHeaderText = new()
    {
        FontSize = 42,
        TextWrapping = TextWrapping.Wrap,
        TextAlignment = TextAlignment.Center,
    };
    public readonly Panel AvailableTournamentItemHolder = new() { Name = "AvailableTournamentItemHolder" };
    public readonly StackPanel Content_ = new() { Name = "Content", Orientation = Orientation.Horizontal };
    public readonly TranslateTransform Offset = new();
    public readonly Button ArrowLeft = Arrow("ArrowLeft", MaterialIconKind.ChevronLeft, HorizontalAlignment.Left);
    public readonly Button ArrowRight = Arrow("ArrowRight", MaterialIconKind.ChevronRight, HorizontalAlignment.Right);
    public readonly Panel DictionaryIcon = new()
    {
        Name = "DictionaryIcon",
        Width = 120,
        Height = 120,
    };
    public readonly TextBlock DictionaryText = Text("small");
    public readonly Button DictionaryButton = new() { Name = "DictionaryButton", Classes = { "bare" } };
    public readonly Button NewTournamentButton = TournamentCardParts.Wide("NewTournamentButton", "main");
    public readonly Button InformationButton = TournamentCardParts.Wide("InformationButton", "quiet");

    public JoinPageView()
    {
        // The transform is attached once and then kept, so a slide needs no new layout: 0 shows
        // the first card, -1024 the second, -2048 the third.
        Content_.RenderTransform = Offset;
        var clip = new Border
        {
            ClipToBounds = true,
            Child = Content_,
            Width = CardWidth,
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        // Later children of a panel are drawn over earlier ones, so the arrows must follow the
        // clip to stay visible and pressable on top of a card.
        AvailableTournamentItemHolder.Children.AddRange([clip, ArrowLeft, ArrowRight]);
        DictionaryText.HorizontalAlignment = HorizontalAlignment.Center;
        DictionaryButton.Content = new StackPanel { Spacing = 6, Children = { DictionaryIcon, DictionaryText } };
        var bottom = new StackPanel
        {
            Spacing = 24,
            Margin = new Thickness(28),
            Children = { DictionaryButton, NewTournamentButton, InformationButton },
        };
        // Index 0 is DictionaryButton, which is centred while the two wide buttons stretch;
        // reordering the children above would centre another one.
        bottom.Children[0].HorizontalAlignment = HorizontalAlignment.Center;
        DockPanel.SetDock(bottom, Dock.Bottom);
        TournamentListHeaderText.Margin = new Thickness(28);
        DockPanel.SetDock(TournamentListHeaderText, Dock.Top);
        // A DockPanel gives its last child the space that is left, so the card holder has to stay
        // last.
        Content = new DockPanel { Children = { bottom, TournamentListHeaderText, AvailableTournamentItemHolder } };
    }

    private static Button Arrow(string name, MaterialIconKind kind, HorizontalAlignment side)
    {
        var arrow = new Button
        {
            Name = name,
            Classes = { "bare" },
            HorizontalAlignment = side,
            VerticalAlignment = VerticalAlignment.Center,
            Background = new SolidColorBrush(Color.FromArgb(200, 38, 41, 51)),
            Content = Icon(kind, 64),
        };
        // The content is a bare icon, so a screen reader gets the control's name to read instead.
        Avalonia.Automation.AutomationProperties.SetName(arrow, name);
        return arrow;
    }

    public void Clear()
    {
        // Cards and offset are reset together; with the old offset kept, a new and shorter strip
        // could start out of view.
        Content_.Children.Clear();
        Offset.X = 0;
    }

    /// <summary>The dictionary button shows the dictionary chosen.</summary>
    public void ShowDictionary(int dictionaryNr) =>
        DictionaryDataManager.Instance.LoadDictionaryIcon(dictionaryNr, 120, DictionaryIcon, false, 1, false);
}
