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
            MenuBar?.Arrange(new Rect(0, 0, w, BoardSurface.WideHeaderBand));
            Board?.Arrange(new Rect(finalSize));
            double top = BoardSurface.WideHeaderBand + BoardSurface.WideMargin;
            Players?.Arrange(new Rect(x, top, column, BoardSurface.PlayersBand - NotificationHeight));
            Notification?.Arrange(
                new Rect(x, top + BoardSurface.PlayersBand - NotificationHeight, column, NotificationHeight)
            );
            Buttons?.Arrange(
                new Rect(x, h - BoardSurface.ButtonsBand, column, BoardSurface.ButtonsBand - BoardSurface.Gap)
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
