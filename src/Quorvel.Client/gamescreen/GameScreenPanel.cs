namespace Quorvel.Client;

/// <summary>
/// Lays the game screen's bars around the board as the board surface lays the board: in a tall window the menu bar
/// on top, the players over the board and the buttons at the foot; in a wide one the players, the rack and the
/// buttons in a column beside the board. Overlays cover the whole.
/// </summary>
public sealed class GameScreenPanel : Panel
{
    public const double MenuBarHeight = 100;
    public const double NotificationHeight = 80;

    /// <summary>The room under the action bar, so that the green button stands clear of the window's edge.</summary>
    public const double ButtonsFoot = 28;

    public Control? MenuBar { get; set; }
    public Control? Board { get; set; }
    public Control? Players { get; set; }
    public Control? Notification { get; set; }
    public Control? Buttons { get; set; }
    public Control? Strip { get; set; }

    /// <summary>What stands in place of the players' cards for a while, such as the swap's instruction: it covers them whole.</summary>
    public Control? OverCards { get; set; }

    /// <summary>
    /// What stands over the rack or the cards, such as the button that leaves a waiting game: in a wide window it keeps
    /// to the column beside the board, centred on the rack.
    /// </summary>
    public IReadOnlyList<Control> InColumn { get; set; } = [];

    /// <summary>Where the rack's tiles lie on the board surface, for the buttons to keep to its width.</summary>
    public Func<Rect>? RackSpan { get; set; }

    /// <summary>In a wide window, the column's room between the line under the cards and the rack; else empty.</summary>
    public Rect WideFreeRoom { get; private set; }

    private static double RackHalfHeight(WideFrame frame) =>
        BoardSurface.RackHeight * frame.Column.Width / AppShell.ColumnWidth / 2;

    protected override Size MeasureOverride(Size availableSize)
    {
        bool wide = availableSize.Width > availableSize.Height;
        if (Players is PlayersAreaView players)
            players.OneColumn = wide;
        return base.MeasureOverride(availableSize);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        double w = finalSize.Width;
        double h = finalSize.Height;
        bool wide = w > h;
        WideFrame frame = WideFrame.Of(finalSize);
        double cards = Players is { Height: > 0 and var fixedHeight } ? fixedHeight : 0;
        double underCards = frame.Column.Y + cards + BoardSurface.Gap;
        // The room the column keeps free between the line under the cards and the rack, known before the overlays
        // are arranged, for the information boxes to stand in.
        double rackTop = RackSpan?.Invoke() is { Width: > 0 } span ? span.Y - RackHalfHeight(frame) : h;
        double freeTop = underCards + NotificationHeight + BoardSurface.Gap;
        // A tournament game's strip stands under that line in a wide window.
        if (Strip is { IsVisible: true, Bounds.Height: > 0 and var strip })
            freeTop += strip + BoardSurface.Gap;
        WideFreeRoom = wide
            ? new Rect(frame.Column.X, freeTop, frame.Column.Width, Math.Max(rackTop - freeTop, 0))
            : default;
        // Overlays cover the whole; the bars below take their own places.
        foreach (Control child in Children)
            child.Arrange(new Rect(finalSize));
        if (wide)
        {
            MenuBar?.Arrange(new Rect(0, 0, w, BoardSurface.WideHeaderBand - BoardSurface.WideMargin));
            Board?.Arrange(new Rect(finalSize));
            ArrangeCards(new Rect(frame.Column.X, frame.Column.Y, frame.Column.Width, cards));
            Notification?.Arrange(new Rect(frame.Column.X, underCards, frame.Column.Width, NotificationHeight));
            // The buttons keep to the rack's width, under it, in both shapes of the window.
            (double left, double width) = UnderRack(frame.Column.X, frame.Column.Width);
            ArrangeButtons(left, width, h);
            // The rack and the cards are in the column, not under the middle of the window.
            foreach (Control inColumn in InColumn)
                inColumn.Arrange(new Rect(left, 0, width, h));
        }
        else
        {
            MenuBar?.Arrange(new Rect(0, 0, w, MenuBarHeight));
            var below = new Rect(0, MenuBarHeight, w, Math.Max(h - MenuBarHeight, 0));
            Board?.Arrange(below);
            double band = BoardSurface.PlayersBand - NotificationHeight;
            ArrangeCards(new Rect(BoardSurface.Gap * 2, MenuBarHeight + 10, w - BoardSurface.Gap * 4, band - 20));
            Notification?.Arrange(new Rect(0, MenuBarHeight + band, w, NotificationHeight));
            (double left, double width) = UnderRack(0, w);
            ArrangeButtons(left, width, h);
        }
        return finalSize;
    }

    private void ArrangeCards(Rect cards)
    {
        Players?.Arrange(cards);
        if (OverCards is { } over)
            over.Arrange(cards.WithHeight(Math.Max(cards.Height, over.DesiredSize.Height)));
    }

    /// <summary>The rack's tiles' left edge and width, for what keeps to the rack; the given span before it is laid.</summary>
    private (double Left, double Width) UnderRack(double left, double width) =>
        RackSpan?.Invoke() is { Width: > 0 } rack ? (rack.X, rack.Width) : (left, width);

    private void ArrangeButtons(double left, double width, double h) =>
        Buttons?.Arrange(new Rect(left, h - BoardSurface.ButtonsBand, width, BoardSurface.ButtonsBand - ButtonsFoot));
}
