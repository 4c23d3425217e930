using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>Clicks as the player does: the pointer pressed and let go over the middle of a control.</summary>
internal static class Pointer
{
    public static void Click(this TestApp app, Control control) => app.ClickAt(control, control.Bounds.Size / 2);

    /// <summary>Clicks a point inside a control, in its own units.</summary>
    public static void ClickAt(this TestApp app, Control control, Size offset)
    {
        app.Frames(2);
        Point at =
            control.TranslatePoint(new Point(offset.Width, offset.Height), app.Window)
            ?? throw new InvalidOperationException(control.Name + " is not in the window.");
        app.Window.MouseDown(at, MouseButton.Left);
        app.Window.MouseUp(at, MouseButton.Left);
        app.Frames(2);
    }
}
