/*
 * Checks how UIScreenController makes and switches screens and who gets the back key. Its real
 * screens are replaced by RecordingScreens that write their calls into one shared list, so the
 * list also shows the order between screens. AppWithScreens has to swap them after the TestApp is
 * built and before Start, because the start already shows a screen. The back key tests move
 * app.Clock by hand, as presses that follow too closely are ignored.
 */
using Avalonia.Headless;

namespace Quorvel.Client.Tests;

public sealed class ScreenAndBackKeyTests
{
    /// <summary>
    /// The view is an empty border; what matters is the log, where each entry is the screen's id
    /// and the hook's name.
    /// </summary>
    private sealed class RecordingScreen(string id, List<string> calls) : UIScreen(id)
    {
        protected override Control CreateView() => new Border();

        public override void Initialize() => calls.Add(id + ".Initialize");

        public override void BeforeShowing() => calls.Add(id + ".BeforeShowing");

        public override void AfterClosing() => calls.Add(id + ".AfterClosing");

        public override void OnBackButtonPress() => calls.Add(id + ".Back");
    }

    /// <summary>
    /// The order of the ids becomes the order of uiScreens, which the tests index into. The caller
    /// disposes the app.
    /// </summary>
    private static (TestApp app, List<string> calls) AppWithScreens(params string[] ids)
    {
        var app = new TestApp();
        List<string> calls = [];
        var controller = UIScreenController.Instance;
        controller.uiScreens.Clear();
        foreach (string id in ids)
            controller.uiScreens.Add(app.Scene.Add(new RecordingScreen(id, calls)));
        app.Start(frames: 10);
        return (app, calls);
    }

    [AvaloniaFact]
    public async Task A_switch_calls_before_showing_then_after_closing_and_leaves_one_screen_visible()
    {
        var (app, calls) = AppWithScreens("first", UIScreenController.NewLoginScreenId, "other");
        using var _ = app;
        // Drops what the login screen logged during the start, so that only the switch is
        // compared.
        calls.Clear();
        var show = UIScreenController.Instance.Show("other", 0.05f);
        await app.Until(() => show.IsCompleted, "the switch");
        app.Frames(10);

        Assert.Equal(["other.Initialize", "other.BeforeShowing", "login_screen.AfterClosing"], calls);
        var screens = UIScreenController.Instance.uiScreens;
        // Reading View makes a screen that does not exist yet, so "first" is made here, and must
        // come out hidden.
        Assert.Equal([false, false, true], screens.Select(screen => screen.View.IsVisible));
        Assert.Equal(1, screens[2].View.Opacity);
    }

    [AvaloniaFact]
    public void A_screen_is_made_when_first_asked_for_and_lies_in_the_shell_in_its_order()
    {
        var (app, calls) = AppWithScreens("first", UIScreenController.NewLoginScreenId, "other", "last");
        using var _ = app;
        var screens = UIScreenController.Instance.uiScreens;
        // The start shows the login screen alone: the others wait until someone needs them.
        Assert.Equal(["login_screen.Initialize", "login_screen.BeforeShowing"], calls);
        Assert.Equal([false, true, false, false], screens.Select(screen => screen.IsMade));
        Assert.False(screens[3].IsOnView);

        // The last screen is made before the first on purpose. The shell's children must follow
        // uiScreens, not the order of making, and "other", still unmade, has no place among them.
        Control last = screens[3].View;
        Control first = screens[0].View;

        Assert.Equal([screens[0].View, screens[1].View, last], app.App.Shell.Screens.Children);
        Assert.Same(first, screens[0].View);
        Assert.False(last.IsVisible);
        // Skips the login screen's two calls from the start. Making a screen initializes it
        // without showing it, and the second read of the first view adds no further call.
        Assert.Equal(["last.Initialize", "first.Initialize"], calls.Skip(2));
    }

    [AvaloniaFact]
    public async Task Showing_the_current_or_an_unknown_screen_changes_nothing()
    {
        var (app, calls) = AppWithScreens("first", UIScreenController.NewLoginScreenId);
        using var _ = app;
        calls.Clear();
        // Both calls are awaited without running frames, so they have to complete with no fade to
        // wait for.
        await UIScreenController.Instance.Show(UIScreenController.NewLoginScreenId, 0.05f);
        await UIScreenController.Instance.Show("no_such_screen", 0.05f);
        Assert.Empty(calls);
        Assert.Equal(UIScreenController.NewLoginScreenId, UIScreenController.Instance.currentUIScreen?.id);
    }

    [AvaloniaFact]
    public async Task The_back_key_closes_the_top_layer_once_per_half_second()
    {
        var (app, calls) = AppWithScreens("first", UIScreenController.NewLoginScreenId);
        using var _ = app;
        calls.Clear();
        app.Scene.Tasks.Start(GenericPopupManager.Instance.ShowOverlay("A notice", 0));
        app.Frames();

        // The first press comes in as a real key release through the window; the later ones call
        // the controller directly.
        app.Window.KeyReleaseQwerty(Avalonia.Input.PhysicalKey.Escape, Avalonia.Input.RawInputModifiers.None);
        app.Frames();
        Assert.False(GenericPopupManager.Instance.IsOpen);

        // Only about 0.3 seconds after the accepted press, this one is dropped and the screen
        // hears nothing.
        app.Clock.Advance(TimeSpan.FromSeconds(0.3));
        UIScreenController.Instance.PressBackKey();
        app.Frames();
        Assert.Empty(calls);

        // Now about 0.6 seconds have passed since the accepted press. This one counts, which also
        // shows that the dropped press did not start the wait again.
        app.Clock.Advance(TimeSpan.FromSeconds(0.3));
        UIScreenController.Instance.PressBackKey();
        app.Frames();
        Assert.Equal(["login_screen.Back"], calls);
    }

    [AvaloniaFact]
    public void The_back_key_cancels_the_picture_cropper_before_the_screen_under_it_hears_of_it()
    {
        var (app, calls) = AppWithScreens("first", UIScreenController.AccountPageId);
        using var _ = app;
        calls.Clear();
        using var picture = new Avalonia.Media.Imaging.Bitmap(new MemoryStream(Pictures.Png(300, 200)));
        Task<Avalonia.Rect?> chosen = ProfilePictureModifier.Cropper.Choose(picture, app.App.lm);
        app.Frames();
        Assert.True(ProfilePictureModifier.CropperOpen);

        UIScreenController.Instance.PressBackKey();
        app.Frames();

        Assert.False(ProfilePictureModifier.CropperOpen);
        // Cancelling must complete the task as well, or whoever awaits the chosen area would wait
        // for good.
        Assert.True(chosen.IsCompleted);
        Assert.Empty(calls);
    }
}
