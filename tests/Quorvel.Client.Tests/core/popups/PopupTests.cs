/*
 * Covers the generic notice, the invitation response and the new feature popup: how they fade in,
 * close, take focus and stack. The popup managers are singletons, so each test starts its own
 * TestApp before fetching them. ShowOverlay is handed to the scene's task runner and moves on only
 * as the test advances time with Seconds or Frames. InFront reads the popup layer to tell which
 * visible popup is drawn on top.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

public sealed class PopupTests
{
    [AvaloniaFact]
    public void The_generic_popup_waits_transparent_then_fades_in_and_the_back_key_closes_it()
    {
        using var app = new TestApp().Start(frames: 60);
        var popup = GenericPopupManager.Instance;

        app.Scene.Tasks.Start(popup.ShowOverlay("A <b>short</b> notice", 0.5f));
        app.Seconds(0.5f);
        Assert.True(popup.View!.IsVisible);
        // The 0.5 s delay has just run out: the popup is already visible but still at opacity 0.
        // At 0.85 s it must be about halfway, and at 1.35 s fully opaque.
        Assert.Equal(0, popup.View.Opacity);
        app.Seconds(0.35f);
        Assert.InRange(popup.View.Opacity, 0.3, 0.7);
        app.Seconds(0.5f);
        Assert.Equal(1, popup.View.Opacity);
        // Content that is not a TextBlock yields null, so the comparison fails instead of
        // throwing.
        Assert.Equal("Okay, got it!", popup.View.CloseButtonBottom.Content is TextBlock label ? label.Text : null);

        UIScreenController.Instance.PressBackKey();
        app.Frames();
        Assert.False(popup.IsOpen);
        Assert.False(popup.View.IsVisible);
    }

    [AvaloniaFact]
    public void Its_button_or_Enter_closes_it()
    {
        using var app = new TestApp().Start(frames: 60);
        var popup = GenericPopupManager.Instance;
        app.Scene.Tasks.Start(popup.ShowOverlay("Gone", 0));
        app.Seconds(1);

        Press.Click(app, popup.View!.CloseButtonBottom);
        Assert.False(popup.IsOpen);
        Assert.False(popup.View.IsVisible);

        app.Scene.Tasks.Start(popup.ShowOverlay("Gone again", 0));
        app.Seconds(1);
        // Enter is sent to the window, not to the button, so it closes the popup only if opening
        // it moved the focus there.
        Assert.True(popup.View.CloseButtonBottom.IsFocused);
        app.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        app.Frames();
        Assert.False(popup.IsOpen);
    }

    [AvaloniaFact]
    public async Task A_counter_invite_that_cannot_be_sent_closes_and_says_so()
    {
        // Nothing listens on the discard port, so every attempt fails at once.
        using var app = new TestApp(serverUrl: "http://127.0.0.1:9").Start(frames: 60);
        var invitation = InvitationResponsePopupsManager.Instance;
        invitation.ShowGameNoLongerAvailableOverlay(41, 7, "<b>Bram</b>");
        app.Frames(2);
        // The name holds markup characters, and they must survive into the plain text: the tags
        // are shown as typed, not taken as formatting.
        Assert.Contains("<b>Bram</b>", RichText.Plain(invitation.View!.Dialog.Message));

        // Two clicks in a row must still leave the loading circle up and end in the failure
        // notice.
        Press.Click(app, invitation.View.CreateNewGameButton);
        Press.Click(app, invitation.View.CreateNewGameButton);
        Assert.True(LoadingCircleManager.Instance.isVisible);

        // By the time the notice is open, the invitation and the loading circle must both be gone,
        // so nothing stays up beside it.
        await app.Until(() => GenericPopupManager.Instance.IsOpen, "the failure notice");
        Assert.False(invitation.isVisible);
        Assert.False(LoadingCircleManager.Instance.isVisible);
        Assert.Equal(FailureText(app), GenericPopupManager.Instance.View!.Dialog.Message);
    }

    [AvaloniaFact]
    public void No_thanks_and_the_cross_send_nothing()
    {
        using var app = new TestApp().Start(frames: 60);
        var invitation = InvitationResponsePopupsManager.Instance;
        invitation.ShowGameNoLongerAvailableOverlay(41, 7, "Bram");
        app.Frames(2);
        Press.Click(app, invitation.View!.CloseButtonBottom);
        Assert.False(invitation.isVisible);
        // Sending an invite raises the loading circle at once, as the test above shows, so its
        // absence right after the click is the sign that nothing was sent.
        Assert.False(LoadingCircleManager.Instance.isVisible);
    }

    [AvaloniaFact]
    public void Stacked_popups_show_the_last_opened_in_front_and_the_back_key_closes_the_one_in_front_first()
    {
        using var app = new TestApp().Start(frames: 60);
        var generic = GenericPopupManager.Instance;
        var invitation = InvitationResponsePopupsManager.Instance;
        var feature = NewFeaturePopupManager.Instance;
        // Each popup is made as it is first shown: the notice first, then the others, so that the notice lies
        // first in the layer and the new feature last.
        app.Scene.Tasks.Start(generic.ShowOverlay("First notice", 0));
        app.Seconds(1);
        generic.CloseOverlay();
        invitation.ShowGameNoLongerAvailableOverlay(41, 7, "Bram");
        invitation.Close();
        app.Scene.Tasks.Start(feature.ShowOverlay());
        app.Seconds(1.5f);

        // Shown over the new feature, the invitation comes to the front; the notice, shown last, lies above both.
        invitation.ShowGameNoLongerAvailableOverlay(41, 7, "Bram");
        // InFront takes the visible child with the highest ZIndex, and on a tie the later child.
        // The invitation was made before the new feature, so a tie would return the feature; this
        // passes only if showing it again raised its ZIndex.
        Assert.Same(invitation.View, InFront(app));
        app.Scene.Tasks.Start(generic.ShowOverlay("Second notice", 0));
        app.Seconds(1);
        Assert.Same(generic.View, InFront(app));

        // The player's click lands on the popup in front, and each back press closes the one in front.
        Press.Click(app, generic.View!.CloseButtonBottom);
        Assert.False(generic.IsOpen);
        Assert.True(invitation.isVisible);
        // The keyboard goes to the popup now in front, so that Enter would answer it.
        app.Frames(2);
        Assert.True(invitation.View!.CreateNewGameButton.IsFocused);
        // Leaves 0.6 s between the click and the back key, the same gap the Escape helper keeps so
        // that each press closes its own layer.
        app.Seconds(0.6f);
        UIScreenController.Instance.PressBackKey();
        app.Frames();
        Assert.False(invitation.isVisible);
        Assert.True(feature.isVisible);
        Assert.Same(feature.View, InFront(app));
    }

    [AvaloniaFact]
    public void The_back_key_closes_the_popup_shown_last_before_the_one_it_covers()
    {
        using var app = new TestApp().Start(frames: 60);
        var invitation = InvitationResponsePopupsManager.Instance;
        var feature = NewFeaturePopupManager.Instance;
        invitation.ShowGameNoLongerAvailableOverlay(41, 7, "Bram");
        app.Scene.Tasks.Start(feature.ShowOverlay());
        app.Seconds(1.5f);
        // Here the popups are made and shown in the same order, so the feature is in front without
        // any reordering.
        Assert.Same(feature.View, InFront(app));

        UIScreenController.Instance.PressBackKey();
        app.Frames();
        Assert.False(feature.isVisible);
        Assert.True(invitation.isVisible);
    }

    /// <summary>The shown popup that is drawn above the others.</summary>
    private static Control? InFront(TestApp app) =>
        app
            .App.Shell.Popups.Children.Select((popup, index) => (popup, index))
            .Where(entry => entry.popup.IsVisible)
            .OrderBy(entry => entry.popup.ZIndex)
            .ThenBy(entry => entry.index)
            .Select(entry => entry.popup)
            .LastOrDefault();

    /// <summary>
    /// Read from the running app's language manager, so the expected text follows its current
    /// language.
    /// </summary>
    private static string FailureText(TestApp app) => app.App.lm.CounterInviteFailedText();
}
