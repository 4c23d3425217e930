/*
 * Checks when three indicators appear and vanish: the shared loading spinner, the small spinner
 * placed in a layout, and the poor connection icon. Time moves only as the tests run frames, so
 * each limit is probed just before and just after it is due. The shared spinner and the icon are
 * reached through Instance, while the small one is created and added to the shell by its test.
 */
namespace Quorvel.Client.Tests;

public sealed class IndicatorTests
{
    [AvaloniaFact]
    public void The_spinner_is_not_counted_and_an_earlier_timed_hide_ends_a_later_showing()
    {
        using var app = new TestApp().Start();
        var spinner = LoadingCircleManager.Instance;

        spinner.Show(1, 1, -1);
        spinner.Show(1, 1, -1);
        // One Hide ends two Shows.
        spinner.Hide();
        Assert.False(spinner.IsShown);

        // The hide set here is due at 2 seconds. The Show at 1 second sets none of its own and
        // does not cancel it, so the spinner is still on at 1.5 and gone at 2.1.
        spinner.Show(1, 1, 2);
        app.Seconds(1);
        spinner.Show(1, 0.6f, -1);
        double angle = spinner.Angle;
        app.Seconds(0.5f);
        Assert.True(spinner.IsShown);
        Assert.NotEqual(angle, spinner.Angle);
        app.Seconds(0.6f);
        Assert.False(spinner.IsShown);
    }

    [AvaloniaFact]
    public void A_spinner_left_on_hides_itself_after_300_seconds_once_the_start_is_a_minute_past()
    {
        using var app = new TestApp().Start();
        app.Seconds(10);
        // The -1 sets no time to hide, so only the built-in limit of 300 seconds can end this
        // showing.
        LoadingCircleManager.Instance.Show(1, 1, -1);
        app.Seconds(299);
        Assert.True(LoadingCircleManager.Instance.IsShown);
        app.Seconds(1.1f);
        Assert.False(LoadingCircleManager.Instance.isVisible);
    }

    [AvaloniaFact]
    public void A_small_spinner_in_a_layout_stays_clear_a_quarter_second_then_shows_and_turns()
    {
        using var app = new TestApp().Start();
        var small = new LoadingCircle();
        app.App.Shell.Overlays.Children.Add(small);
        app.Seconds(0.2f);
        Assert.Equal(0, small.Opacity);

        app.Seconds(0.1f);
        Assert.True(small.started);
        Assert.Equal(1, small.Opacity);
        double angle = small.Angle;
        app.Seconds(0.5f);
        Assert.NotEqual(angle, small.Angle);

        // Taken out of the layout, it no longer turns with the frames.
        app.App.Shell.Overlays.Children.Remove(small);
        // Read again after the removal, so turning done before it does not count.
        angle = small.Angle;
        app.Seconds(0.5f);
        Assert.Equal(angle, small.Angle);
    }

    /// <summary>Failures at these seconds after the start, and whether the icon is seen in the 3 seconds after each.</summary>
    [AvaloniaTheory]
    [InlineData(new[] { 5f, 8f }, new[] { false, false })]
    [InlineData(new[] { 12f, 17f }, new[] { false, true })]
    [InlineData(new[] { 12f, 13f }, new[] { false, false })]
    [InlineData(new[] { 12f, 52f }, new[] { false, false })]
    [InlineData(new[] { 12f, 17f, 21f, 25f }, new[] { false, true, false, true })]
    public void The_icon_shows_only_for_failures_3_to_30_seconds_into_an_episode(float[] failures, bool[] seen)
    {
        // In the last row 12 opens an episode and 17, 5 seconds in, shows the icon. That ends the
        // episode: 21 opens a new one unseen, and 25 shows the icon again.
        using var app = new TestApp().Start(frames: 0);
        var indicator = PoorConnectionIndicatorManager.Instance;
        List<bool> shown = [];
        foreach (float at in failures)
        {
            // Failure times count from the start, so the time used by earlier rounds is taken off.
            app.Seconds(at - app.Scene.Clock.time);
            indicator.ShowPoorConnectionIndicatorWrapper();
            app.Frames();
            shown.Add(indicator.IsShown);
            app.Seconds(2.9f);
            Assert.Equal(shown[^1], indicator.IsShown);
        }
        Assert.Equal(seen, shown);
        app.Seconds(0.2f);
        Assert.False(indicator.IsShown);
    }
}
