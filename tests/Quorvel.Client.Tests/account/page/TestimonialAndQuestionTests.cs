/*
 * Takes the testimonial overlay and the notification question through a player's answers. The
 * testimonial tests script the server's reply, submit, and read both the requests recorded by the
 * transport and the state of the overlay: it closes on success, and otherwise stays open with an
 * error and unlocked buttons. The question test needs no reply and follows the granted permission
 * across three attempts to show the overlay.
 */
namespace Quorvel.Client.Tests;

public sealed class TestimonialAndQuestionTests
{
    /// <summary>
    /// Filters the recorded requests by action, so other traffic from the app does not disturb the
    /// count.
    /// </summary>
    private static int Sent(ScriptedTransport transport) =>
        transport.Actions.Count(action => action.Contains("action=submittestimonial", StringComparison.Ordinal));

    [AvaloniaFact]
    public async Task A_testimonial_needs_stars_goes_once_and_is_thanked_for_only_when_it_arrived()
    {
        var transport = ScriptedTransport.Replying("SUCCESS");
        using var app = new TestApp(transport: transport).Start();
        var testimonial = TestimonialOverlayManager.Instance;
        testimonial.ShowOverlay();
        TestimonialOverlayView view = testimonial.View;

        // No star is chosen yet, so the submission ends with a message and without a request.
        await testimonial.SubmitTestimonial();
        Assert.Equal(app.App.lm.TestimonialPleaseProvideARating(), view.ErrorMessage.Text);
        Assert.Equal(0, Sent(transport));

        // Index 3 is the fourth star: pressing it fills indexes 0 to 3, and the request below
        // carries rating=4.
        app.Press(testimonial.StarItems[3]);
        Assert.Equal([true, true, true, true, false], testimonial.StarItems.Select(star => star.IsFilled));
        view.InputField.Text = "  Lovely  ";
        // Both submissions start before either is awaited, yet one request may leave.
        Task first = testimonial.SubmitTestimonial();
        Task second = testimonial.SubmitTestimonial();
        await app.Until(() => first.IsCompleted && second.IsCompleted, "the testimonial");
        Assert.Equal(1, Sent(transport));
        Assert.Contains(
            "rating=4",
            transport.Actions.Single(a => a.Contains("submittestimonial", StringComparison.Ordinal))
        );
        Assert.False(testimonial.isVisible);

        // Opened again, it starts clean.
        testimonial.ShowOverlay();
        // Text and stars must both be reset, or the next testimonial would begin with the last
        // one's content.
        Assert.Equal(("", false), (view.InputField.Text, testimonial.StarItems[0].IsFilled));
    }

    /// <summary>
    /// Covers a refusal, maintenance and a missing connection. Maintenance has its own message; the
    /// other two share the network error text.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("ERROR: TESTIMONIAL TOO LONG")]
    [InlineData("MAINTENANCE")]
    [InlineData(null)] // no connection
    public async Task A_testimonial_that_did_not_arrive_is_not_thanked_for_and_may_be_sent_again(string? reply)
    {
        var transport = reply is null ? ScriptedTransport.Unreachable() : ScriptedTransport.Replying(reply);
        using var app = new TestApp(transport: transport).Start();
        var testimonial = TestimonialOverlayManager.Instance;
        testimonial.ShowOverlay();
        testimonial.StarItems[4].OnButtonClick();

        Task sending = testimonial.SubmitTestimonial();
        await app.Until(() => sending.IsCompleted, "the testimonial");

        Assert.True(testimonial.isVisible);
        Assert.False(testimonial.View.SuccessAndFailMessageOverlay.IsVisible);
        LanguageManager lm = app.App.lm;
        Assert.Equal(
            reply == "MAINTENANCE" ? lm.LoginMaintenance() : lm.LoginNetworkError(),
            testimonial.View.ErrorMessage.Text
        );
        // Locked buttons would keep the player from trying again after the failure.
        Assert.False(testimonial.buttonsLocked);
    }

    [AvaloniaFact]
    public void The_notification_question_is_asked_until_the_player_says_yes_and_never_after()
    {
        using var app = new TestApp().Start();
        var question = RequestNotificationPermissionManager.Instance;

        // The task is not awaited and no frame runs before the check, so the overlay must become
        // visible within the call itself.
        _ = question.ShowOverlay();
        Assert.True(question.isVisible);
        // Answering no grants nothing, which is why the next ShowOverlay asks again.
        question.OnNoButtonClick();
        Assert.False(NotificationPermission.Granted);

        _ = question.ShowOverlay();
        app.Press(question.YesButton!);
        Assert.True(NotificationPermission.Granted);
        Assert.False(question.isVisible);

        // With the permission granted, ShowOverlay must leave the overlay hidden.
        _ = question.ShowOverlay();
        Assert.False(question.isVisible);
    }
}
