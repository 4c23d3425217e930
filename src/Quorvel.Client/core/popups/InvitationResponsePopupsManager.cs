namespace Quorvel.Client;

/// <summary>The popup for an invite link to a game that is gone or full: it offers a new game against the inviter.</summary>
public sealed partial class InvitationResponsePopupsManager : SingletonComponent<InvitationResponsePopupsManager>
{
    /// <summary>The game of the invite link.</summary>
    public int currentGameNr;

    /// <summary>The player who sent the link, who becomes the invited player of the new game.</summary>
    public int currentInviterPlayerNr;

    private InvitationResponsePopupView? gameNoLongerAvailablePanel;

    /// <summary>Set while the counter-invite is on its way, so that a second press sends nothing.</summary>
    private bool sending;

    public bool isVisible => gameNoLongerAvailablePanel is { IsVisible: true };

    internal InvitationResponsePopupView? View => gameNoLongerAvailablePanel;

    /// <summary>Called by the invite link's handler when its game no longer exists or is full.</summary>
    public void ShowGameNoLongerAvailableOverlay(int gameNr, int invitingPlayerNr, string inviterName)
    {
        currentGameNr = gameNr;
        currentInviterPlayerNr = invitingPlayerNr;
        InvitationResponsePopupView view = Panel();
        view.Dialog.Title = lm.InvitationGameNoLongerAvailablePopupHeader();
        view.Dialog.Message = lm.InvitationGameNoLongerAvailablePopupMessage(RichText.Escape(inviterName));
        KitDialog.SetLabel(view.CloseButtonBottom, lm.InvitationGameNoLongerAvailablePopupCancelButtonLabel());
        KitDialog.SetLabel(view.CreateNewGameButton, lm.InvitationGameNoLongerAvailablePopupNewGameButtonLabel());
        view.IsVisible = true;
        view.Dialog.FocusFirstField();
    }

    /// <summary>
    /// Sends the counter-invite: the player invites the sender of the link to a new game, which arrives with the next
    /// sync of the games. Should it fail, the player is told so rather than left to wait for a game that never comes.
    /// </summary>
    public async Task OnCreateCounterInviteGameButtonClicked()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (sending)
            return;
        sending = true;
        bool failed = false;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        int me = PlayerDataManager.Instance.MyPlayerNr;
        Log.Info(
            "Create New Game button clicked in InvitationResponsePopupsManager: gameNr: "
                + Wire.Text(currentGameNr)
                + ", player_nr_inviter: "
                + Wire.Text(me)
                + ", player_nr_invited: "
                + Wire.Text(currentInviterPlayerNr)
        );
        try
        {
            await CoreRequests.CreateCounterInviteGame(
                currentGameNr,
                me,
                currentInviterPlayerNr,
                reply =>
                {
                    AfterOnCreateCounterInviteGameButtonClicked(reply);
                    failed = ServerReplyText.IsError(reply);
                },
                () => failed = true
            );
        }
        finally
        {
            sending = false;
            LoadingCircleManager.Instance.Hide();
            Close();
        }
        if (failed)
            await GenericPopupManager.Instance.ShowOverlay(lm.CounterInviteFailedText(), 0.5f);
    }

    public void AfterOnCreateCounterInviteGameButtonClicked(string serverResponse) =>
        Log.Info("AfterOnCreateNewGameButtonClicked called with serverResponse: " + serverResponse);

    /// <summary>"No, thanks", the close cross and the back key: nothing is sent.</summary>
    public void Close()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (gameNoLongerAvailablePanel is not null)
            gameNoLongerAvailablePanel.IsVisible = false;
    }

    private InvitationResponsePopupView Panel()
    {
        if (gameNoLongerAvailablePanel is null)
        {
            gameNoLongerAvailablePanel = new InvitationResponsePopupView(
                () => Scene.Tasks.Start(OnCreateCounterInviteGameButtonClicked(), "Counter-invite"),
                Close
            );
            QuorvelApp.Current.Shell.Popups.Children.Add(gameNoLongerAvailablePanel);
        }
        return gameNoLongerAvailablePanel;
    }
}
