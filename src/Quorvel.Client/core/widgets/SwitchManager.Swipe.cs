using Avalonia.Interactivity;

namespace Quorvel.Client;

public sealed partial class SwitchManager
{
    /// <summary>Layout units: how near the knob a drag must start, and how far up or down it may stray.</summary>
    private const double SwipeTolerance = 100;

    /// <summary>Of the column's width, how far a drag must go sideways to count as a swipe.</summary>
    private const double SwipeShare = 15;

    /// <summary>Layout units that a press may move and still be a press rather than a drag.</summary>
    private const double PressSlop = 16;

    public double dragBeginX;
    public double dragBeginY;
    private bool dragging;

    private void SetUpSwipe()
    {
        theButton.AddHandler(PointerPressedEvent, OnDragBegin, RoutingStrategies.Tunnel, handledEventsToo: true);
        theButton.AddHandler(PointerReleasedEvent, OnDragEnd, RoutingStrategies.Tunnel);
    }

    private void OnDragBegin(object? sender, PointerPressedEventArgs e)
    {
        (dragBeginX, dragBeginY) = InLayoutUnits(e);
        dragging = true;
    }

    /// <summary>A drag that went far enough sideways is a swipe, and never also a press.</summary>
    private void OnDragEnd(object? sender, PointerReleasedEventArgs e)
    {
        if (!dragging)
            return;
        dragging = false;
        var (x, y) = InLayoutUnits(e);
        double dx = x - dragBeginX;
        double dy = Math.Abs(y - dragBeginY);
        double knobX = theButton.TranslatePoint(
            new Point(theButton.Bounds.Width / 2 + (theSwitchStatus ? 26 : -26), 0),
            QuorvelApp.Current.Shell
        )
            is { } knob
            ? knob.X / QuorvelApp.Current.Shell.Scale
            : double.NaN;
        bool near = Math.Abs(dragBeginX - knobX) < SwipeTolerance;
        double n = Math.Floor(AppShell.ColumnWidth / SwipeShare);
        if (Math.Abs(dx) > PressSlop || dy > PressSlop)
            e.Handled = true;
        if (!near || dy >= SwipeTolerance || Math.Abs(dx) <= n)
            return;
        WidgetFrames.SetFPS(60, 0.5f);
        // A swipe towards the value the switch already has still reports and flashes.
        theSwitchStatus = dx > 0;
        DrawSwitch();
        ExecuteCallbackFunction();
        Flash();
    }

    private static (double x, double y) InLayoutUnits(PointerEventArgs e)
    {
        AppShell shell = QuorvelApp.Current.Shell;
        Point at = e.GetPosition(shell);
        return (at.X / shell.Scale, at.Y / shell.Scale);
    }
}
