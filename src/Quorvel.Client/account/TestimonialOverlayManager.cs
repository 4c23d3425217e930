namespace Quorvel.Client;

/// <summary>
/// The overlay that asks for a testimonial and one to five stars. The player is thanked only once the server has the
/// testimonial: one that did not arrive says so and may be sent again.
/// </summary>
public sealed partial class TestimonialOverlayManager : SingletonComponent<TestimonialOverlayManager>
{
    /// <summary>Seconds the thanks stay, and the fade after them.</summary>
    private const float ThanksSeconds = 2;
    private const float ThanksFadeSeconds = 0.3f;

    private const int NoRating = -1;
    private const int Stars = 5;

    public bool isVisible;

    /// <summary>Set while a testimonial of this opening is on its way or arrived: a second press sends nothing.</summary>
    public bool buttonsLocked;

    public int currentRating = NoRating;

    private TestimonialOverlayView? thePanel;
    private readonly List<RatingStarItemManager> stars = [];

    internal TestimonialOverlayView View => thePanel ??= Create();

    private TestimonialOverlayView Create()
    {
        var view = new TestimonialOverlayView { IsVisible = false };
        view.Dialog.Closed += HideOverlay;
        view.SubmitPressed += () =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            Scene.Tasks.Start(SubmitTestimonial(), "Testimonial");
        };
        for (int star = 1; star <= Stars; star++)
        {
            var item = new RatingStarItemManager(
                star,
                chosen =>
                {
                    currentRating = chosen;
                    UpdateRating();
                }
            );
            view.RatingStarHolder.Children.Add(item);
            stars.Add(item);
        }
        QuorvelApp.Current.Shell.Overlays.Children.Add(view);
        return view;
    }

    internal IReadOnlyList<RatingStarItemManager> StarItems => stars;

    /// <summary>Opens the overlay cleared: no stars, no text.</summary>
    public void ShowOverlay()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        TestimonialOverlayView view = View;
        isVisible = true;
        buttonsLocked = false;
        view.SuccessAndFailMessageOverlay.IsVisible = false;
        currentRating = NoRating;
        view.InputField.Text = "";
        UpdateRating();
        PlayerData me = PlayerDataManager.Instance.myPlayerData;
        view.Dialog.Title = lm.TestimonialHeader();
        view.InputField.PlaceholderText = lm.TestimonialInputPlaceholder();
        view.PlayerInfoText.Markup = lm.TestimonialPlayerInfoText(RichText.Escape(me.player_name), me.player_join_ts);
        view.FootnoteText.Text = lm.TestimonialFootnoteText();
        KitDialog.SetLabel(view.SubmitButton, lm.SubmitButtonLabel());
        view.SubmitButton.IsEnabled = true;
        view.GenericAvatar.PlayerName = me.player_name;
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            me.profile_picture_id,
            view.ProfilePicture,
            -1,
            true,
            true
        );
        view.IsVisible = true;
        view.Dialog.FocusFirstField();
        AdManager.Instance.HideBanner(false);
    }

    public void HideOverlay()
    {
        isVisible = false;
        AdManager.Instance.ShowBanner(false);
        if (thePanel is not null)
            thePanel.IsVisible = false;
    }

    public void OnBackButtonPress() => HideOverlay();

    protected override void OnFrame()
    {
        if (isVisible)
            UIScreenController.Instance.SetFPS(60, 0.1f);
    }

    /// <summary>Draws the stars up to the rating and says what it means; an old complaint goes.</summary>
    public void UpdateRating()
    {
        foreach (RatingStarItemManager star in stars)
            star.SetStarStatus(currentRating);
        View.RatingInterpretation.Text = lm.TestimonialRatingInterpretation(currentRating);
        View.ErrorMessage.Text = "";
    }

    /// <summary>
    /// Sends the testimonial; only the stars are required. The thanks wait for the server: when it did not take the
    /// testimonial, the overlay stays open with the text as typed and says so, and the player may send it again.
    /// </summary>
    public async Task SubmitTestimonial()
    {
        TestimonialOverlayView view = View;
        string testimonial = (view.InputField.Text ?? "").Trim();
        if (currentRating == NoRating)
        {
            view.ErrorMessage.Text = lm.TestimonialPleaseProvideARating();
            return;
        }
        if (buttonsLocked)
            return;
        buttonsLocked = true;
        view.SubmitButton.IsEnabled = false;
        string? reply;
        try
        {
            reply = await AccountPageRequests.SubmitTestimonial(testimonial, currentRating);
        }
        finally
        {
            view.SubmitButton.IsEnabled = true;
        }
        if (!ServerTook.Change(reply))
        {
            buttonsLocked = false;
            view.ErrorMessage.Text = ServerTook.FailureText(reply, lm);
            return;
        }
        await ShowSuccessAndFailAnimator(lm.TestimonialPostSubmissionText(), ThanksSeconds);
        HideOverlay();
    }

    public async Task ShowSuccessAndFailAnimator(string theText, float theDuration)
    {
        TestimonialOverlayView view = View;
        view.SuccessAndFailAnimator.IsVisible = false;
        view.SuccessAndFailMessageOverlay.Opacity = 1;
        view.SuccessAndFailMessageOverlay.IsVisible = true;
        await view.SuccessAndFailAnimator.ShowAnimation(theText, theDuration, false, true);
        float elapsed = 0;
        while (elapsed < ThanksFadeSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            view.SuccessAndFailMessageOverlay.Opacity = 1 - elapsed / ThanksFadeSeconds;
            await Scene.Tasks.NextFrame();
            elapsed += Scene.Clock.deltaTime;
        }
        view.SuccessAndFailMessageOverlay.IsVisible = false;
    }
}
