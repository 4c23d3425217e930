/*
 * Runs the recruiting overlay from its opening to the choice of a recruiter. The code button shows
 * the recruiter already named or else opens name entry; CheckEnteredRecruiterName looks the typed
 * name up, keeps the number in recruiterPlayerNr and opens the confirmation, whose yes button
 * calls SubmitRecruiterIdToServer to send that number. The popups share one view, built on first
 * use and then reused, so ShowOverlay has to reset what an earlier round left. isVisible is kept
 * apart from the view's own visibility, because the outcome can stay up after the overlay is
 * finished.
 */
namespace Quorvel.Client;

/// <summary>
/// Recruit a friend: explains how games against a recruited friend go without advertisements, and lets a recruited
/// player name their recruiter once, by player name, after confirming the player found.
/// </summary>
public sealed partial class RecruitAFriendOverlayManager : SingletonComponent<RecruitAFriendOverlayManager>
{
    private const float FadeInSeconds = 0.1f;

    /// <summary>
    /// False while the view is still on screen after a successful submission; CloseResult reads it
    /// to decide whether the view goes together with the outcome.
    /// </summary>
    public bool isVisible;

    /// <summary>The player found by the last lookup: the one that is submitted.</summary>
    public int recruiterPlayerNr;

    private RecruitAFriendOverlayView? thePanel;

    internal RecruitAFriendOverlayView View => thePanel ??= Create();

    /// <summary>
    /// Must not read View: thePanel is only assigned after this returns, so that would call Create
    /// again without end. The handlers are attached here because this runs once per view; attached
    /// on opening, they would pile up.
    /// </summary>
    private RecruitAFriendOverlayView Create()
    {
        var view = new RecruitAFriendOverlayView { IsVisible = false };
        Bind(view.RecruitmentCodeButton, OnRecruitmentCodeButtonPress);
        Bind(view.SubmitButton, () => Scene.Tasks.Start(CheckEnteredRecruiterName(), "Finding the recruiter"));
        Bind(view.OkButton, () => Scene.Tasks.Start(SubmitRecruiterIdToServer(), "Naming the recruiter"));
        Bind(view.CancelButton, BackToNameEntry);
        Bind(view.ResultCloseButton, CloseResult);
        view.Main.Closed += HideOverlay;
        view.RecruitmentCodePopup.Closed += () => view.RecruitmentCodePopup.IsVisible = false;
        view.RecruitmentCodeConfirmationPopup.Closed += BackToNameEntry;
        view.RecruiterInfoPopup.Closed += () => view.RecruiterInfoPopup.IsVisible = false;
        view.RecruitmentResultOverlay.Closed += CloseResult;
        // A complaint about the previous name goes as soon as the text is edited.
        view.InputField.TextChanged += (_, _) => view.ErrorMessage.Text = "";
        QuorvelApp.Current.Shell.Overlays.Children.Add(view);
        return view;
    }

    private static void Bind(Button button, Action onPress) =>
        button.Click += (_, _) =>
        {
            // Raises the frame rate before the action runs, so that what the press sets off is
            // drawn at it.
            UIScreenController.Instance.SetFPS(60, 1);
            onPress();
        };

    public async Task ShowOverlay()
    {
        RecruitAFriendOverlayView view = View;
        view.RecruitmentCodePopup.IsVisible = false;
        view.RecruitmentCodeConfirmationPopup.IsVisible = false;
        view.RecruiterInfoPopup.IsVisible = false;
        view.HeaderText.Markup = lm.RecruitAFriendOverlayHeader();
        view.Step1Text.Text = lm.RecruitAFriendOverlayStep1Text();
        view.Step2Text.Text = lm.RecruitAFriendOverlayStep2Text();
        view.DoneText.Text = lm.RecruitAFriendOverlayDoneText();
        view.BottomText.Markup = lm.RecruitAFriendOverlayFooter();
        KitDialog.SetLabel(view.RecruitmentCodeButton, lm.IHaveARecruitmentCodeButtonLabel());
        view.RecruitmentCodePopup.Message = lm.AccountEnterRecruitmentCodeLabel();
        KitDialog.SetLabel(view.SubmitButton, lm.SubmitButtonLabel());
        view.ErrorMessage.Text = "";
        isVisible = true;
        // A successful submission hides Main but keeps the view, so it has to be shown again here.
        view.Main.IsVisible = true;
        view.RecruitmentResultOverlay.IsVisible = false;
        view.Opacity = 0;
        view.IsVisible = true;
        view.Main.FocusFirstField();
        UIScreenController.Instance.SetFPS(60, 3);
        float elapsed = 0;
        // Opacity follows elapsed time, not a frame count: with frames of 0.04 seconds it goes 0,
        // 0.4, 0.8, and the loop ends at 0.12.
        while (elapsed < FadeInSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            view.Opacity = elapsed / FadeInSeconds;
            await Scene.Tasks.NextFrame();
            elapsed += Scene.Clock.deltaTime;
        }
        // The loop only sets values below 1, so the last step is made here.
        view.Opacity = 1;
    }

    public void HideOverlay()
    {
        isVisible = false;
        // Asks the field, not View, so that hiding an overlay that was never opened does not build
        // one.
        if (thePanel is not null)
            thePanel.IsVisible = false;
    }

    /// <summary>The open popup closes first; the overlay only when none is open.</summary>
    public void OnBackButtonPress()
    {
        RecruitAFriendOverlayView view = View;
        KitDialog? open = new[]
        {
            view.RecruitmentResultOverlay,
            view.RecruiterInfoPopup,
            view.RecruitmentCodePopup,
            view.RecruitmentCodeConfirmationPopup,
        }.FirstOrDefault(popup => popup.IsVisible);
        // The outcome needs CloseResult, not just hiding: after a success Main is already gone,
        // and the view would otherwise stay over the page with nothing in it.
        if (open == view.RecruitmentResultOverlay)
            CloseResult();
        else if (open is not null)
            open.IsVisible = false;
        else
            HideOverlay();
    }

    /// <summary>A player who already names a recruiter sees who it is, and cannot name another.</summary>
    public void OnRecruitmentCodeButtonPress()
    {
        // Zero or a negative number counts as no recruiter; a player number such as 17 leads to
        // the recruiter's details instead.
        if (PlayerDataManager.Instance.myPlayerData.recruiter_player_nr <= 0)
            ShowNameEntry();
        else
            Scene.Tasks.Start(ShowRecruiterInfoPopup(), "The recruiter");
    }

    private void ShowNameEntry()
    {
        View.RecruitmentCodePopup.IsVisible = true;
        View.RecruitmentCodePopup.FocusFirstField();
    }

    /// <summary>
    /// Serves both the no button and closing the confirmation. The input field is left alone, so
    /// the typed name is there to correct.
    /// </summary>
    private void BackToNameEntry()
    {
        View.RecruitmentCodeConfirmationPopup.IsVisible = false;
        ShowNameEntry();
    }

    public async Task ShowRecruiterInfoPopup()
    {
        int recruiter = PlayerDataManager.Instance.myPlayerData.recruiter_player_nr;
        // Awaited before the lookup below, so that the record can be there to show; without one
        // the popup still opens, just with no new details.
        await PlayerDataManager.Instance.SyncPlayerData(recruiter, true);
        RecruitAFriendOverlayView view = View;
        if (PlayerDataManager.Instance.GetPlayerData(recruiter) is { } record)
            view.Recruiter.Show(record);
        view.RecruiterInfoPopup.Title = lm.RecruitAFriendAlreadyCompletedText();
        view.RecruiterInfoPopup.Message = lm.RecruitAFriendYouWereRecruitedByText();
        view.TextBottom.Text = lm.RecruitAFriendNoAdsInfoText();
        view.RecruiterInfoPopup.IsVisible = true;
        view.RecruiterInfoPopup.FocusFirstField();
    }

    /// <summary>Looks the typed name up; a name nobody has says so under the field.</summary>
    public async Task CheckEnteredRecruiterName()
    {
        RecruitAFriendOverlayView view = View;
        // The text may be null, which counts as an empty name; surrounding spaces are not sent.
        string name = (view.InputField.Text ?? "").Trim();
        LoadingCircleManager.Instance.Show(1, 1, -1);
        string? reply;
        try
        {
            reply = await ChatRequests.FindPlayerOnce(name);
        }
        finally
        {
            // In a finally, so that a request that throws does not leave the loading circle up.
            LoadingCircleManager.Instance.Hide();
        }
        // Without a reply nothing is known about the name, so it is not called invalid; name entry
        // stays open as it was.
        if (reply is null)
            return;
        // The error check comes first, so only a reply that is not an error is parsed; one that
        // cannot be parsed gets the same message.
        if (ServerReplyText.IsError(reply) || !JsonHelper.TryFromJson(reply.Trim(), out PublicPlayerData? found))
        {
            view.ErrorMessage.Text = lm.RecruitAFriendOverlayInvalidPlayerNameErrorMessage();
            return;
        }
        // Stamped before it joins the list, so the stored record carries the time of this lookup.
        found.last_sync_ts = Utilities.Instance.GetCurrentTS();
        PlayerDataManager.Instance.AddToList(found);
        // Set before the confirmation opens, because its yes button submits this number and not
        // the text in the field.
        recruiterPlayerNr = found.player_nr;
        ShowConfirmationPopup(found);
    }

    public void ShowConfirmationPopup(PublicPlayerData thePlayerData)
    {
        RecruitAFriendOverlayView view = View;
        view.Candidate.Show(thePlayerData);
        view.RecruitmentCodeConfirmationPopup.Message = lm.RecruitAFriendOverlayConfirmationQuestion();
        KitDialog.SetLabel(view.OkButton, lm.YesLabel());
        KitDialog.SetLabel(view.CancelButton, lm.NoLabel());
        view.RecruitmentCodeConfirmationPopup.IsVisible = true;
        view.RecruitmentCodeConfirmationPopup.FocusFirstField();
        // Only hidden, so BackToNameEntry can bring it back.
        view.RecruitmentCodePopup.IsVisible = false;
    }
}
