/*
 * Drives a real switch, scroll viewer and slider in a headless window with simulated mouse input,
 * and checks the state that results. Each test hands its control to Show, which opens a window and
 * returns it wrapped so that a using closes it at the end of the test. Positions are taken from
 * the laid-out visuals, so a layout must have run before a point is computed or compared.
 */
using Avalonia;
using Avalonia.Controls.Primitives;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Layout;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The game's own look of the toolkit's switch, scroll bar and slider still works as those controls do.</summary>
public sealed class ThemedControlsTests
{
    /// <summary>A window of its own for the control, closed when the test is done with it.</summary>
    private sealed class Shown(Window window) : IDisposable
    {
        public Window Window { get; } = window;

        public void Dispose() => Window.Close();
    }

    /// <summary>
    /// Runs the queued dispatcher jobs after opening, so that templates are applied and bounds are
    /// set before a test looks for parts or measures them.
    /// </summary>
    private static Shown Show(Control content)
    {
        var window = new Window
        {
            Width = 540,
            Height = 540,
            Content = content,
        };
        window.Show();
        Dispatcher.UIThread.RunJobs();
        return new Shown(window);
    }

    /// <summary>
    /// Goes from the control's own coordinates to the window's, which the mouse calls expect.
    /// TranslatePoint gives null when the two share no visual tree, so the control must already be
    /// shown.
    /// </summary>
    private static Point CentreOf(Visual visual, Window window) =>
        visual.TranslatePoint(new Rect(visual.Bounds.Size).Center, window)!.Value;

    private static void Click(Window window, Point at)
    {
        window.MouseDown(at, MouseButton.Left);
        window.MouseUp(at, MouseButton.Left);
        Dispatcher.UIThread.RunJobs();
    }

    [AvaloniaFact]
    public void The_switch_turns_by_a_click_and_by_a_drag_and_its_knob_goes_to_its_side()
    {
        var toggle = new ToggleSwitch { HorizontalAlignment = HorizontalAlignment.Center };
        using Shown shown = Show(toggle);
        Window window = shown.Window;
        // The knob is found by its template part name; Single fails the test if the theme drops or
        // doubles that part.
        var knob = toggle.GetVisualDescendants().OfType<Panel>().Single(panel => panel.Name == "PART_MovingKnobs");
        double offLeft = CentreOf(knob, window).X;

        Click(window, CentreOf(toggle, window));
        Assert.True(toggle.IsChecked);
        // The click changes the value, but the knob's bounds follow only with a layout pass.
        window.UpdateLayout();
        Assert.True(CentreOf(knob, window).X > offLeft);

        Point from = CentreOf(knob, window);
        window.MouseDown(from, MouseButton.Left);
        // The move between press and release is what makes this a drag; 40 to the left takes the
        // knob back to its off side.
        window.MouseMove(from - new Point(40, 0));
        window.MouseUp(from - new Point(40, 0), MouseButton.Left);
        Dispatcher.UIThread.RunJobs();
        Assert.False(toggle.IsChecked);
    }

    [AvaloniaFact]
    public void The_scroll_bars_thumb_stands_where_the_list_is_scrolled_to()
    {
        var rows = new StackPanel();
        for (int i = 0; i < 60; i++)
            rows.Children.Add(new TextBlock { Text = "row " + i, Height = 40 });
        var scroll = new ScrollViewer { Content = rows, AllowAutoHide = false };
        using Shown shown = Show(scroll);
        Window window = shown.Window;
        Thumb thumb = scroll.GetVisualDescendants().OfType<Thumb>().Single(thumb => thumb.IsEffectivelyVisible);
        double top = CentreOf(thumb, window).Y;

        // The offset asks for more than can be scrolled and is held to the end: 60 rows of 40 make
        // 2400, of which 540 are in view, so it stops near 1860.
        scroll.Offset = new Vector(0, scroll.Extent.Height);
        window.UpdateLayout();
        Assert.True(CentreOf(thumb, window).Y > top + 200, "the thumb goes down with the list");
    }

    [AvaloniaFact]
    public void A_click_on_the_sliders_track_moves_its_value_that_way()
    {
        var slider = new Slider
        {
            Minimum = 0,
            Maximum = 10,
            Value = 5,
            Width = 400,
        };
        using Shown shown = Show(slider);
        Window window = shown.Window;
        Point centre = CentreOf(slider, window);

        // The slider is 400 wide, so 150 right and 180 left of its centre both still fall within
        // its half width of 200.
        Click(window, centre + new Point(150, 0));
        Assert.True(slider.Value > 5);
        Click(window, centre - new Point(180, 0));
        Assert.True(slider.Value < 5);
    }
}
