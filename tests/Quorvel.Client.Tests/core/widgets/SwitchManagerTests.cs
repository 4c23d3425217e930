/*
 * Checks when a switch tells its listener of a change, and how it shows one. A press turns the
 * button at once, but reports closer together than half a second are held back, and only a value
 * that differs from the last one reported is sent. Most tests take a started app, an attached
 * switch and the list of values heard from AppWithSwitch, then press or drag and let the app's
 * clock run.
 */
using Avalonia;

namespace Quorvel.Client.Tests;

public sealed class SwitchManagerTests
{
    /// <summary>
    /// The caller owns the returned app and must dispose it, which the tests do with a using on the
    /// discarded name.
    /// </summary>
    private static (TestApp app, SwitchManager toggle, List<bool> heard) AppWithSwitch()
    {
        var app = new TestApp().Start();
        // Past the first half second, after which the first change may be reported at once.
        app.Seconds(1);
        List<bool> heard = [];
        var toggle = new SwitchManager();
        toggle.SetLabel("Confirm moves");
        toggle.SetCallbackMethod(heard.Add);
        app.App.Shell.Overlays.Children.Add(toggle);
        // The frames give the switch a layout, without which a press has no place to aim at.
        app.Frames(2);
        return (app, toggle, heard);
    }

    [AvaloniaFact]
    public void A_second_press_within_half_a_second_is_reported_when_the_half_second_is_over()
    {
        var (app, toggle, heard) = AppWithSwitch();
        using var _ = app;

        Press.Click(app, toggle.theButton);
        Press.Click(app, toggle.theButton);
        // The first press was reported at once; the second has turned the button off but is still
        // waiting.
        Assert.Equal([true], heard);
        Assert.False(toggle.theButton.IsOn);

        app.Seconds(0.6f);
        Assert.Equal([true, false], heard);
        Assert.Equal(toggle.theSwitchStatus, heard[^1]);
    }

    [AvaloniaFact]
    public void Quick_presses_that_end_on_the_reported_value_report_nothing_more()
    {
        var (app, toggle, heard) = AppWithSwitch();
        using var _ = app;

        Press.Click(app, toggle.theButton);
        Press.Click(app, toggle.theButton);
        Press.Click(app, toggle.theButton);
        app.Seconds(1);

        // The values ran true, false, true. When the wait ends the switch stands at true, which
        // was already reported.
        Assert.Equal([true], heard);
        Assert.True(toggle.theButton.IsOn);
    }

    [AvaloniaFact]
    public void Setting_a_stored_value_reports_nothing_and_cancels_a_pending_report()
    {
        var (app, toggle, heard) = AppWithSwitch();
        using var _ = app;

        toggle.SetSwitch(true);
        // From the stored true, the first press reports false and the second leaves true waiting.
        // SetSwitch(false) then drops that, so false stays the only report.
        Press.Click(app, toggle.theButton);
        Press.Click(app, toggle.theButton);
        toggle.SetSwitch(false);
        app.Seconds(1);

        Assert.Equal([false], heard);
        Assert.False(toggle.theButton.IsOn);
    }

    [AvaloniaFact]
    public void A_sideways_drag_of_the_knob_sets_the_value_and_is_not_also_a_press()
    {
        var (app, toggle, heard) = AppWithSwitch();
        using var _ = app;
        double pixelsPerUnit = app.App.Shell.Scale;
        // Distances are in the shell's units and scaled to window pixels; the knob of a switch
        // that is off lies 26 units left of the centre.
        Point knob = Press.CentreOf(app, toggle.theButton) - new Point(26 * pixelsPerUnit, 0);

        // A drag of 60 units falls short of turning the switch, and as nothing is heard it did not
        // count as a press either.
        Press.Drag(app, knob, 60 * pixelsPerUnit, 0);
        Assert.Empty(heard);

        Press.Drag(app, knob, 80 * pixelsPerUnit, 0);
        Assert.Equal([true], heard);
        Assert.True(toggle.theButton.IsOn);

        app.Seconds(1);
        // The knob now lies 52 units further right. Dragging it on to the right, and well off the
        // switch, keeps it on; a press would have turned it off and been heard.
        Press.Drag(app, knob + new Point(52 * pixelsPerUnit, 0), 80 * pixelsPerUnit, 150 * pixelsPerUnit);
        Assert.Equal([true], heard);
    }

    [AvaloniaTheory]
    [InlineData(false, 0.4f, true)]
    [InlineData(false, 0.6f, false)]
    [InlineData(true, 0.6f, true)]
    [InlineData(true, 1.1f, false)]
    public void A_flash_waits_and_lasts_longer_while_its_list_scrolls(bool scrolling, float after, bool lit)
    {
        using var app = new TestApp().Start();
        app.Seconds(1);
        var toggle = new SwitchManager { animateChanges = true };
        // The tall border gives the list room to scroll: 0.6 seconds need about 360 units and 1.1
        // seconds about 660.
        var list = new ScrollViewer
        {
            Height = 400,
            Content = new StackPanel
            {
                Children =
                {
                    toggle,
                    new Border { Height = 4000 },
                },
            },
        };
        app.App.Shell.Overlays.Children.Add(list);
        app.Frames(2);

        toggle.ToggleSwitch();
        for (float t = 0; t < after; t += 1f / Quorvel.Engine.Scene.TargetFrameRate)
        {
            // The wheel moves the list ten units a frame, 600 a second.
            if (scrolling)
                list.Offset += new Vector(0, 10);
            app.Frames();
        }

        Assert.Equal(lit, toggle.theButton.FlashOpacity > 0);
    }
}
