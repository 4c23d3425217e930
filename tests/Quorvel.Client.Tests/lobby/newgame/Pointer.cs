using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>Clicks as the player does: the pointer pressed and let go over the middle of a control.</summary>
internal static class Pointer
{
    public static void Click(this TestApp app, Control control) => app.ClickAt(control, size => size / 2);

    /// <summary>Clicks a point inside a control, in its own units.</summary>
    public static void ClickAt(this TestApp app, Control control, Size offset) => app.ClickAt(control, _ => offset);

    /// <summary>
    /// Clicks a point found from the control's size once the frames before the press have laid it out: a control that
    /// was just made has no size until then, and its middle would be its corner.
    /// </summary>
    private static void ClickAt(this TestApp app, Control control, Func<Size, Size> offset)
    {
        app.Frames(2);
        Size inside = offset(control.Bounds.Size);
        Point at =
            control.TranslatePoint(new Point(inside.Width, inside.Height), app.Window)
            ?? throw new InvalidOperationException(control.Name + " is not in the window.");
        app.Window.MouseDown(at, MouseButton.Left);
        app.Window.MouseUp(at, MouseButton.Left);
        app.Frames(2);
    }
}
