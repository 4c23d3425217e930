namespace Quorvel.Client.Tests;

/// <summary>Clicks on a control of a long page or a dialog just shown: scrolled to and laid out first.</summary>
internal static class PagePointer
{
    public static void Press(this TestApp app, Control control)
    {
        app.Frames(3);
        control.BringIntoView();
        app.Frames(3);
        // The pointer finds what was last drawn: draw the laid-out page first.
        Avalonia.Headless.AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        app.Click(control);
    }
}
