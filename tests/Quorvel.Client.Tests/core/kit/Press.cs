/*
 * Finds a control's place in the window and sends mouse events there, then runs a frame so the app
 * can react. Events go through the window's hit testing, so a control covered by another does not
 * get the press, unlike with RaiseEvent.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>Real mouse input through the headless window, at a control's centre.</summary>
internal static class Press
{
    /// <summary>
    /// A control 600 by 40 gives (300, 20) in its own space, which is then mapped to the window.
    /// TranslatePoint gives null for a control outside the window's tree, and that throws here.
    /// </summary>
    public static Point CentreOf(TestApp app, Control control) =>
        control.TranslatePoint(new Point(control.Bounds.Width / 2, control.Bounds.Height / 2), app.Window)
        ?? throw new InvalidOperationException(control.Name + " is not on screen.");

    public static void Click(TestApp app, Control control)
    {
        Point at = CentreOf(app, control);
        app.Window.MouseMove(at, RawInputModifiers.None);
        app.Window.MouseDown(at, MouseButton.Left, RawInputModifiers.None);
        app.Window.MouseUp(at, MouseButton.Left, RawInputModifiers.None);
        app.Frames();
    }

    /// <summary>Presses at <paramref name="from"/>, moves by (dx, dy) window pixels and lets go.</summary>
    public static void Drag(TestApp app, Point from, double dx, double dy)
    {
        app.Window.MouseMove(from, RawInputModifiers.None);
        app.Window.MouseDown(from, MouseButton.Left, RawInputModifiers.None);
        var to = new Point(from.X + dx, from.Y + dy);
        // The modifier marks the left button as held; without it the move would look like
        // hovering.
        app.Window.MouseMove(to, RawInputModifiers.LeftMouseButton);
        app.Window.MouseUp(to, MouseButton.Left, RawInputModifiers.None);
        app.Frames();
    }
}
