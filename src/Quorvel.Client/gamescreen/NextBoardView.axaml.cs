namespace Quorvel.Client;

/// <summary>The button that leads on to the next board awaiting my move, with its own close mark.</summary>
public sealed partial class NextBoardView : UserControl
{
    private readonly UIGamePage? page;

    public NextBoardView()
        : this(null) { }

    public NextBoardView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        OverlayPress.Bind(NextBoardButton, OverlayPress.Option, page.OnNextBoardButtonPress);
        OverlayPress.Bind(NextBoardClose, OverlayPress.Option, page.HideNextBoardButtonOverlay);
    }

    public void Show()
    {
        if (page is null)
            return;
        IsVisible = page.nextBoardButtonVisible;
        // It floats over the foot of the board, just above the rack and the action buttons.
        Pill.Margin = new Thickness(
            0,
            0,
            0,
            BoardSurface.ButtonsBand + page.layout.RackCellSize + 3 * BoardSurface.Gap
        );
        Opacity = page.nextBoardButtonOpacity;
        NextBoardText.Text = page.lm.GameNextBoardButtonText();
    }
}
