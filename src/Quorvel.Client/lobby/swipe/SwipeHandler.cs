namespace Quorvel.Client;

/// <summary>
/// Lets a row be dragged sideways and let go to act, the desktop's form of swiping it away; Delete on the focused row
/// acts at once. A drag that moved the row is never also a press.
/// </summary>
public sealed class SwipeHandler
{
    private readonly Control row;
    private readonly Func<bool> locked;
    private readonly Action act;
    private readonly Action<bool> paint;
    private readonly bool stopsScrolling;
    private readonly TranslateTransform shift = new();
    private Point? start;
    private bool acted;

    /// <param name="row">The row that moves; its pointer events are seen before its button's.</param>
    /// <param name="locked">Whether the row may not be swiped now.</param>
    /// <param name="act">What letting go past the threshold does.</param>
    /// <param name="paint">Paints the row marked (true) or unmarked.</param>
    /// <param name="stopsScrolling">
    /// Once the row is clearly being swiped, the finger no longer also scrolls the list (a touch screen scrolls the list
    /// by dragging it; the mouse never does). Otherwise the list scrolls along with the swipe.
    /// </param>
    public SwipeHandler(Control row, Func<bool> locked, Action act, Action<bool> paint, bool stopsScrolling = false)
    {
        this.stopsScrolling = stopsScrolling;
        this.row = row;
        this.locked = locked;
        this.act = act;
        this.paint = paint;
        row.RenderTransform = shift;
        row.AddHandler(InputElement.PointerPressedEvent, OnPressed, Avalonia.Interactivity.RoutingStrategies.Tunnel);
        row.AddHandler(InputElement.PointerMovedEvent, OnMoved, Avalonia.Interactivity.RoutingStrategies.Tunnel);
        row.AddHandler(InputElement.PointerReleasedEvent, OnReleased, Avalonia.Interactivity.RoutingStrategies.Tunnel);
        row.AddHandler(InputElement.KeyDownEvent, OnKey, Avalonia.Interactivity.RoutingStrategies.Tunnel);
    }

    /// <summary>The row moved with the drag, so the press that ends it opens nothing.</summary>
    public bool Dragged { get; private set; }

    /// <summary>A new item in a recycled row: back home, unmarked.</summary>
    public void Reset()
    {
        start = null;
        acted = false;
        Dragged = false;
        shift.X = 0;
    }

    private (int width, int height) Screen()
    {
        Visual top = (Visual?)TopLevel.GetTopLevel(row) ?? row;
        return ((int)Math.Max(1, top.Bounds.Width), (int)Math.Max(1, top.Bounds.Height));
    }

    private void OnPressed(object? sender, PointerPressedEventArgs e)
    {
        Dragged = false;
        if (locked() || acted)
            return;
        start = e.GetPosition(null);
    }

    private void OnMoved(object? sender, PointerEventArgs e)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (start is not { } from || locked())
            return;
        Point at = e.GetPosition(null);
        var (width, height) = Screen();
        double dx = at.X - from.X;
        if (stopsScrolling && RowSwipe.StopsScrolling(dx, width))
            e.PreventGestureRecognition();
        if (RowSwipe.Follow(dx, at.Y - from.Y, width, height) is { } x)
        {
            shift.X = x;
            Dragged = true;
        }
        paint(RowSwipe.Acts(dx, width));
    }

    private void OnReleased(object? sender, PointerReleasedEventArgs e)
    {
        if (start is not { } from || locked())
            return;
        start = null;
        var (width, _) = Screen();
        if (RowSwipe.Acts(e.GetPosition(null).X - from.X, width))
        {
            Act();
            e.Handled = true;
            return;
        }
        if (Dragged)
            e.Handled = true;
        Scene().Tasks.Start(ScrollBackIntoPlace(), "A row sliding back");
    }

    private void OnKey(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Delete || locked() || acted)
            return;
        e.Handled = true;
        Act();
    }

    private void Act()
    {
        acted = true;
        paint(true);
        act();
    }

    private static Scene Scene() => UIScreenController.Instance.Scene;

    private async Task ScrollBackIntoPlace()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        paint(false);
        double from = shift.X;
        float t = 0;
        while (t < RowSwipe.SlideBackSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            shift.X = from * (1 - t / RowSwipe.SlideBackSeconds);
            t += Scene().Clock.deltaTime;
            await Scene().Tasks.NextFrame();
        }
        shift.X = 0;
    }
}
