namespace Quorvel.Client;

public sealed partial class UIGamePageView : UserControl
{
    public UIGamePageView()
        : this(null) { }

    public UIGamePageView(UIGamePage? page)
    {
        InitializeComponent();
        if (page is not null)
            BoardHost.Children.Add(Board = new BoardSurface(page));
    }

    /// <summary>The board and rack, for the screen to lay its bars and buttons around.</summary>
    public BoardSurface? Board { get; }
}
