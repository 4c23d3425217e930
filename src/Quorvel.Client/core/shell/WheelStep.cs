using System.Runtime.CompilerServices;
using Avalonia.Interactivity;

namespace Quorvel.Client;

/// <summary>
/// How far a notch of the mouse wheel moves a list. The toolkit moves a list by a fixed step that suits unscaled text,
/// but our lists are drawn in layout units, 1080 across, with text twice the usual size: a notch moved them by a
/// quarter of a games-list row, some 20 pixels in a small window. Each list that a notch moved is moved on to
/// <see cref="NotchStep"/> layout units, the same share of a row in a window of any size.
/// </summary>
public static class WheelStep
{
    /// <summary>Layout units a notch moves a list: two lines of text and the room between them, two thirds of a row.</summary>
    public const double NotchStep = 120;

    /// <summary>What the toolkit moves a list by for a notch.</summary>
    private const double ToolkitStep = 50;

    private static bool installed;

    // The list's place as the notch came in, to see how far the toolkit moved it.
    private static readonly ConditionalWeakTable<PointerWheelEventArgs, StrongBox<Vector>> before = [];

    /// <summary>Once a run: every list in every window takes the step.</summary>
    public static void Install()
    {
        if (installed)
            return;
        installed = true;
        InputElement.PointerWheelChangedEvent.AddClassHandler<ScrollViewer>(
            (list, e) => before.AddOrUpdate(e, new StrongBox<Vector>(list.Offset)),
            RoutingStrategies.Tunnel,
            handledEventsToo: true
        );
        InputElement.PointerWheelChangedEvent.AddClassHandler<ScrollViewer>(
            Lengthen,
            RoutingStrategies.Bubble,
            handledEventsToo: true
        );
    }

    private static void Lengthen(ScrollViewer list, PointerWheelEventArgs e)
    {
        if (!before.TryGetValue(e, out StrongBox<Vector>? start))
            return;
        // Only the list that moved, and once: a list around it hears the same notch, but did not move.
        before.Remove(e);
        Vector moved = list.Offset - start.Value;
        if (moved == default)
            return;
        Vector wanted = start.Value + moved * (NotchStep / ToolkitStep);
        double maxX = Math.Max(0, list.Extent.Width - list.Viewport.Width);
        double maxY = Math.Max(0, list.Extent.Height - list.Viewport.Height);
        list.Offset = new Vector(Math.Clamp(wanted.X, 0, maxX), Math.Clamp(wanted.Y, 0, maxY));
    }
}
