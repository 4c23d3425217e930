/*
 * Sends raw mouse, text and key events into the headless window, so a test depends on layout and
 * focus as a user's input does. Each input method runs frames before it returns, so its effects
 * can be checked at once. Type clicks the box first because typed text goes to whatever has the
 * focus.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

/// <summary>Real input through the headless window: clicks at a control's centre, and typed text.</summary>
internal static class Pointer
{
    public static void Click(this TestApp app, Control control)
    {
        app.Frames();
        // TranslatePoint gives null for a control that is not in the window's tree, so that case
        // throws here instead of pressing some other place.
        Point centre =
            control.TranslatePoint(new Point(control.Bounds.Width / 2, control.Bounds.Height / 2), app.Window)
            ?? throw new InvalidOperationException("The control is not in the window.");
        app.Window.MouseDown(centre, MouseButton.Left);
        app.Window.MouseUp(centre, MouseButton.Left);
        app.Frames();
    }

    public static void Type(this TestApp app, TextBox box, string text)
    {
        app.Click(box);
        app.Window.KeyTextInput(text);
        app.Frames();
    }

    public static void PressEnter(this TestApp app, RawInputModifiers modifiers = RawInputModifiers.None)
    {
        app.Window.KeyPressQwerty(PhysicalKey.Enter, modifiers);
        app.Window.KeyReleaseQwerty(PhysicalKey.Enter, modifiers);
        app.Frames();
    }

    public static T Find<T>(this Control root, Func<T, bool> where)
        where T : Control =>
        root.GetVisualDescendants().OfType<T>().FirstOrDefault(where)
        ?? throw new InvalidOperationException("No such " + typeof(T).Name + " is shown.");
}
