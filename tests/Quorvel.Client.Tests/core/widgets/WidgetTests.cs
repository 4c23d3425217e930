/*
 * Exercises small widgets and the helpers behind them: countdown text, range slider, frame
 * callbacks, pool, fades, success animation and held buttons. The countdown and slider rules are
 * plain calculations and need no app. The others start a TestApp, mostly put a control among the
 * shell's overlays, and step the app by frames or seconds, so that timing depends on the steps
 * taken and not on the machine.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// Seconds are cut off, not rounded: 89.9 gives 1:29 and 59.5 gives 59. Exactly 60 still shows
    /// as minutes.
    /// </summary>
    [Theory]
    [InlineData(95f, "")]
    [InlineData(90.5f, "")]
    [InlineData(89.9f, "1:29")]
    [InlineData(60f, "1:00")]
    [InlineData(59.5f, "59")]
    [InlineData(0f, "0")]
    public void The_countdown_shows_nothing_above_90_seconds_then_minutes_then_seconds(float left, string shown) =>
        Assert.Equal(shown, CountdownManager.TextFor(left));

    [Fact]
    public void The_rating_window_rounds_to_its_step_and_keeps_its_span_and_barrier()
    {
        var window = new RangeSliderModel
        {
            sliderLeftVal = 0,
            sliderRightVal = 2200,
            sliderValStepSize = 25,
            minDistance = 300,
            barrier = 1200,
            low = 900,
            high = 1500,
        };
        // Halves go to the even step: 12.5 is half a step of 25 and gives 0, while 37.5 is one and
        // a half steps and gives 50, the second step.
        window.low = 12.5;
        Assert.Equal(0, window.LowValue);
        window.low = 37.5;
        Assert.Equal(50, window.LowValue);

        // Two limits meet here: the barrier is 1200, and the high end of 1500 less the least
        // distance of 300 is 1200 as well.
        window.DragLow(1400);
        Assert.Equal(1200, window.low);
        // With the low end now at 1200, the high end can come no lower than 1500, so it stays
        // where it was.
        window.DragHigh(1100);
        Assert.Equal(1500, window.high);
        // Beyond the ends of the slider the value is held at 0 and, below, at 2200.
        window.DragLow(-50);
        Assert.Equal(0, window.low);
        window.DragHigh(5000);
        Assert.Equal(2200, window.high);
    }

    [AvaloniaFact]
    public void What_only_shows_changes_ten_times_a_second_at_rest_and_sixty_while_asked()
    {
        using var app = new TestApp().Start();
        var owner = new Border();
        app.App.Shell.Overlays.Children.Add(owner);
        int shown = 0,
            ticked = 0;
        WidgetFrames.WhileShown(owner, () => shown++);
        WidgetFrames.WhileAttached(owner, () => ticked++);
        // A frame rate request left from the start of the app would keep the rate up and spoil the
        // count at rest.
        UIScreenController.Instance.fpsRequestList.Clear();
        app.Frames(6);

        (shown, ticked) = (0, 0);
        // At rest WhileShown runs on one frame in six, giving 10 of 60, while WhileAttached runs
        // on each.
        app.Frames(60);
        Assert.Equal((10, 60), (shown, ticked));

        UIScreenController.Instance.SetFPS(60, 2);
        // One frame passes before the counters are cleared, so that the count begins with the
        // higher rate in force.
        app.Frames(1);
        (shown, ticked) = (0, 0);
        app.Frames(60);
        Assert.Equal((60, 60), (shown, ticked));
    }

    [AvaloniaFact]
    public void A_pool_grows_when_all_its_copies_are_taken_and_frees_them_all_at_once()
    {
        using var app = new TestApp().Start();
        var pool = new PrefabPool<Border>(() => new Border(), 10);
        var list = new StackPanel();
        // The pool starts with 10 copies, so the eleventh request finds none free and has to add
        // one.
        for (int i = 0; i < 11; i++)
            pool.GetPrefab(list, setActive: true);
        Assert.Equal(11, pool.itemPool.Count);
        Assert.Equal(11, list.Children.Count);

        // Returning takes the copies out of their parent as well as marking them available.
        pool.ReturnAllItemsToPool();
        Assert.All(pool.itemAvailable, Assert.True);
        Assert.Empty(list.Children);
    }

    [AvaloniaFact]
    public void Fades_take_their_whole_duration_from_where_they_start()
    {
        using var app = new TestApp().Start();
        var panel = new Border { Opacity = 0.5 };
        app.App.Shell.Overlays.Children.Add(panel);
        app.Frames();

        // Half way from 0.5 to 1 is 0.75 after half the time. A fade that took only the remaining
        // half of its duration would already be at 1.
        app.Scene.Tasks.Start(GameObjectFader.FadeIn(panel, 1));
        app.Seconds(0.5f);
        Assert.InRange(panel.Opacity, 0.7, 0.8);
        app.Seconds(0.6f);
        Assert.Equal(1, panel.Opacity);

        // The last argument is a wait before the fade: after 7 seconds the panel is still opaque,
        // and the 0.4 seconds of fading come after that.
        app.Scene.Tasks.Start(GameObjectFader.FadeOut(panel, 0.4f, 7));
        app.Seconds(7);
        Assert.Equal(1, panel.Opacity);
        app.Seconds(0.5f);
        Assert.Equal(0, panel.Opacity);
        // Fading out changes the opacity only; the panel is not hidden.
        Assert.True(panel.IsVisible);
    }

    [AvaloniaFact]
    public void A_stopped_success_animation_hurries_to_its_end()
    {
        using var app = new TestApp().Start();
        var animator = new SuccessAnimatorManager();
        app.App.Shell.Overlays.Children.Add(animator);
        // The task is kept and not awaited, since it only moves on as the frames below are run.
        var shown = animator.ShowAnimation("Valid word", 2, fadeOut: true, skipInitialWait: false, makeRed: false);
        app.Frames(3);
        animator.StopAnimation();
        app.Frames(3);

        Assert.True(shown.IsCompleted);
        Assert.Equal("Valid word", animator.theText.Text);
        Assert.False(animator.IsVisible);
    }

    [AvaloniaFact]
    public void A_hold_past_the_threshold_acts_once()
    {
        using var app = new TestApp().Start();
        var button = new Button();
        app.App.Shell.Overlays.Children.Add(button);
        app.Frames();
        int acted = 0;
        var hold = new ButtonPressDurationTracker(button);
        hold.SetCallbackFunction(() => acted++, 0.4f);

        hold.Down();
        app.Seconds(0.5f);
        hold.Up();
        app.Frames(5);
        // The hold passed 0.4 seconds before the release, and neither the frames after that nor
        // the release itself acts a second time.
        Assert.Equal(1, acted);
        Assert.InRange(hold.DurationOfLastPress, 0.49f, 0.55f);
    }

    /// <summary>
    /// The threshold is one second for the left button, so 0.2 does nothing and 1.2 acts once. The
    /// right button acts without any hold.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(MouseButton.Left, 0.2f, 0)]
    [InlineData(MouseButton.Left, 1.2f, 1)]
    [InlineData(MouseButton.Right, 0f, 1)]
    public void A_button_that_acts_on_a_hold_ignores_a_plain_click(MouseButton button, float heldSeconds, int acts)
    {
        using var app = new TestApp().Start();
        var target = new Button { Width = 80, Height = 40 };
        app.App.Shell.Overlays.Children.Add(target);
        app.Frames(2);
        int acted = 0;
        ButtonPressDurationTracker.ActOnHold(target, 1, () => acted++);
        // The middle of the 80 by 40 button, in window coordinates; it can be translated because
        // the button was laid out by the frames above.
        var centre = target.TranslatePoint(new(40, 20), app.Window)!.Value;

        app.Window.MouseDown(centre, button);
        app.Seconds(heldSeconds);
        app.Window.MouseUp(centre, button);
        app.Frames(3);

        Assert.Equal(acts, acted);
    }
}
