namespace Quorvel.Client;

// Naming the recruiter at the server, and the outcome shown over the account page.
public sealed partial class RecruitAFriendOverlayManager
{
    private const float ResultDelaySeconds = 0.5f;
    private const float ResultFadeSeconds = 0.7f;

    /// <summary>Set from a press on "yes" until its outcome is shown.</summary>
    private bool submitting;

    /// <summary>Names the confirmed player as recruiter; a refusal, "ERROR" anywhere in the reply, shows the failure.</summary>
    public async Task SubmitRecruiterIdToServer()
    {
        // A double click must not name the recruiter twice: the second would be refused as done already, and its
        // failure would take the place of the first one's success.
        if (submitting)
            return;
        submitting = true;
        try
        {
            await NameRecruiter();
        }
        finally
        {
            submitting = false;
        }
    }

    private async Task NameRecruiter()
    {
        RecruitAFriendOverlayView view = View;
        if (recruiterPlayerNr == PlayerDataManager.Instance.myPlayerData.player_nr)
        {
            Scene.Tasks.Start(GenericPopupManager.Instance.ShowOverlay(lm.CantRecruitYourself(), 0.5f), "Oneself");
            view.RecruitmentCodeConfirmationPopup.IsVisible = false;
            return;
        }
        LoadingCircleManager.Instance.Show(1, 1, -1);
        string? reply;
        try
        {
            reply = await AccountPageRequests.SubmitRecruiterId(recruiterPlayerNr);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        if (reply is null || reply.Contains("ERROR", StringComparison.OrdinalIgnoreCase))
        {
            view.RecruitmentCodeConfirmationPopup.IsVisible = false;
            await ShowResult(lm.PostRecruitmentCodeMessageFail());
            return;
        }
        await PlayerDataManager.Instance.RefreshMyPlayerData(0, false);
        await PlayerDataManager.Instance.SyncPlayerData(recruiterPlayerNr, false);
        // The overlay has done its work: only the outcome stays, over the account page.
        isVisible = false;
        view.Main.IsVisible = false;
        view.RecruitmentCodeConfirmationPopup.IsVisible = false;
        await ShowResult(
            lm.PostRecruitmentCodeMessageSuccess(PlayerDataManager.Instance.GetPlayerName(recruiterPlayerNr, false))
        );
    }

    /// <summary>Closes the outcome, and with it what is left of an overlay whose work is done.</summary>
    private void CloseResult()
    {
        RecruitAFriendOverlayView view = View;
        view.RecruitmentResultOverlay.IsVisible = false;
        if (!isVisible)
            view.IsVisible = false;
    }

    /// <summary>The outcome, over whatever is left of the overlay; the account page shows the new state under it.</summary>
    private async Task ShowResult(string text)
    {
        UIScreenController.Instance.SetFPS(60, 1);
        UIScreenController.Instance.accountPage.SetupPage();
        RecruitAFriendOverlayView view = View;
        KitDialog result = view.RecruitmentResultOverlay;
        result.Message = text;
        KitDialog.SetLabel(view.ResultCloseButton, lm.OkayButtonLabel());
        result.Opacity = 0;
        result.IsVisible = true;
        UIScreenController.Instance.SetFPS(60, 3);
        await Scene.Tasks.Delay(ResultDelaySeconds);
        float elapsed = 0;
        while (elapsed < ResultFadeSeconds && result.IsVisible)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            result.Opacity = elapsed / ResultFadeSeconds;
            await Scene.Tasks.NextFrame();
            elapsed += Scene.Clock.deltaTime;
        }
        result.Opacity = 1;
        result.FocusFirstField();
    }
}
