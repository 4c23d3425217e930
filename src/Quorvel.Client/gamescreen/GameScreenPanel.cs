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

    public Control? MenuBar { get; set; }
    public Control? Board { get; set; }
    public Control? Players { get; set; }
    public Control? Notification { get; set; }
    public Control? Buttons { get; set; }

    /// <summary>Where the rack's tiles lie on the board surface, for the buttons to keep to its width.</summary>
    public Func<Rect>? RackSpan { get; set; }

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
        // Overlays cover the whole; the bars below take their own places.
        foreach (Control child in Children)
            child.Arrange(new Rect(finalSize));
        if (w > h)
        {
            double side = Math.Min(
                h - BoardSurface.WideHeaderBand - 2 * BoardSurface.WideMargin,
                w - BoardSurface.WideColumn
            );
            double x = side + 2 * BoardSurface.Gap + BoardSurface.WideMargin;
            double column = w - x - BoardSurface.WideMargin;
            MenuBar?.Arrange(new Rect(0, 0, w, BoardSurface.WideHeaderBand - BoardSurface.WideMargin));
            Board?.Arrange(new Rect(finalSize));
            double top = BoardSurface.WideHeaderBand + BoardSurface.WideMargin;
            double cards = Players is { Height: > 0 and var fixedHeight } ? fixedHeight : 0;
            Players?.Arrange(new Rect(x, top, column, cards));
            Notification?.Arrange(new Rect(x, top + cards + BoardSurface.Gap, column, NotificationHeight));
            // The buttons keep to the rack's width, under it.
            Rect rack = RackSpan?.Invoke() ?? default;
            double left = rack.Width > 0 ? rack.X : x;
            double width = rack.Width > 0 ? rack.Width : column;
            Buttons?.Arrange(
                new Rect(left, h - BoardSurface.ButtonsBand, width, BoardSurface.ButtonsBand - BoardSurface.Gap)
            );
        }
        else
        {
            MenuBar?.Arrange(new Rect(0, 0, w, MenuBarHeight));
            var below = new Rect(0, MenuBarHeight, w, Math.Max(h - MenuBarHeight, 0));
            Board?.Arrange(below);
            double band = BoardSurface.PlayersBand - NotificationHeight;
            Players?.Arrange(new Rect(BoardSurface.Gap * 2, MenuBarHeight + 10, w - BoardSurface.Gap * 4, band - 20));
            Notification?.Arrange(new Rect(0, MenuBarHeight + band, w, NotificationHeight));
            Buttons?.Arrange(new Rect(0, h - BoardSurface.ButtonsBand, w, BoardSurface.ButtonsBand - BoardSurface.Gap));
        }
        return finalSize;
    }
}
