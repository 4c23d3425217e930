/*
 * Changes the player's place in a tournament and the tournament's type through server requests.
 * Joining and accepting share SignUp, while declining, withdrawing and switching the type have
 * their own methods. Each takes membershipBusy, shows the loading circle, sends its request,
 * refreshes the stored data where needed and sets up the page again, with a finally block that
 * releases the flag. Leaving from the waiting room first goes through a confirmation dialog, which
 * keeps its event and tournament number in two fields until the player answers.
 */
namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>A join, accept, decline or withdrawal is under way; a second press meanwhile does nothing.</summary>
    public bool membershipBusy;

    /// <summary>The player may not sign up for tournaments until then.</summary>
    private bool Banned() => Now < Players.myPlayerData.tournament_ban_end_ts;

    private void ShowBan() =>
        Scene.Tasks.Start(
            GenericPopupManager.Instance.ShowOverlay(
                lm.TournamentYouAreBannedMessage(Players.myPlayerData.tournament_ban_end_ts),
                0.5f
            ),
            "Tournament ban"
        );

    public Task JoinTournament(int theTournamentNr) =>
        SignUp(theTournamentNr, TournamentRequests.JoinTournament, declineOnRefusal: false);

    /// <summary>
    /// Differs from joining in two ways: the confirmation overlay is closed first, and a plain
    /// refusal also declines the invitation.
    /// </summary>
    public Task AcceptTournamentInvitation(int theTournamentNr)
    {
        V.JoinTournamentConfirmationOverlay.IsVisible = false;
        return SignUp(theTournamentNr, nr => TournamentRequests.AcceptTournamentInvitation(nr), declineOnRefusal: true);
    }

    private async Task SignUp(int nr, Func<int, Task<string?>> send, bool declineOnRefusal)
    {
        // The ban is checked before the flag is taken, so this early return has nothing to
        // release.
        if (Banned())
        {
            ShowBan();
            return;
        }
        if (membershipBusy)
            return;
        // Set before the first await; a press that arrives while the request is pending then finds
        // it true and returns.
        membershipBusy = true;
        bool decline = false;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            // True when just one place is open, as with 4 places and 3 enrolled players. The
            // notice goes up before the request is sent, so a null reply has to take it down
            // again.
            if (Store.GetTournamentData(nr) is { } td && td.nr_of_players == td.player_nr_list.Count + 1)
                ShowPopupMessage(lm.TournamentYouAreTheLastPlayerToJoinMessage(), -1300);
            string? reply = await send(nr);
            if (reply is null)
            {
                // The "now full" notice promised too much: nothing was joined.
                V.PopupMessageOverlay.IsVisible = false;
                return;
            }
            MembershipOutcome outcome = MembershipReply.Classify(reply);
            if (outcome != MembershipOutcome.Success)
            {
                ShowPopupMessage(MembershipReply.Message(outcome, reply, lm));
                // Only a general refusal clears the invitation. Hitting the limit on games or
                // tournaments leaves it in place, so the player can accept once there is room.
                decline = declineOnRefusal && outcome == MembershipOutcome.Refused;
                return;
            }
            // Tournaments and games are both refreshed before the page is set up, since the page
            // is drawn from stored data.
            await Store.SyncAllOngoingTournaments(true, "");
            await GameDataManager.Instance.SyncAllGames(true, false);
            LoadingCircleManager.Instance.Hide();
            SetupPage(TOURNAMENTVIEW, nr, false, false);
        }
        finally
        {
            // Runs on the early returns and on exceptions too, so a failed request does not leave
            // the flag set and block later presses.
            LoadingCircleManager.Instance.Hide();
            membershipBusy = false;
        }
        // An invitation that can no longer be accepted is cleared.
        if (decline)
            await DeclineTournamentInvitation(nr);
    }

    public async Task DeclineTournamentInvitation(int theTournamentNr)
    {
        if (membershipBusy)
            return;
        membershipBusy = true;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        V.JoinTournamentConfirmationOverlay.IsVisible = false;
        try
        {
            // A null reply means the request failed, and the invitation then stays in the local
            // list.
            if (await TournamentRequests.DeclineTournamentInvitation(theTournamentNr) is null)
                return;
            Store.RemoveTournamentFromLocalList(theTournamentNr);
            await Store.SyncAllOngoingTournaments(true, "");
            LoadingCircleManager.Instance.Hide();
            SetupPage(MYTOURNAMENTSLIST, -1, false, false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
            membershipBusy = false;
        }
    }

    /// <summary>Leaves a tournament: "prestart" from the waiting room, "ongoing" once it runs (which bans for a while).</summary>
    public async Task WithdrawFromTournament(int theTournamentNr, string withdrawSource)
    {
        if (membershipBusy)
            return;
        membershipBusy = true;
        UIScreenController.Instance.SetFPS(60, 0.5f);
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            // The source is matched without regard to case and by content, so "prestart" and
            // "PreStart" both drop the tournament from the local list before the server is asked;
            // "ongoing" leaves it there until the sync.
            if (withdrawSource.ToUpperInvariant().Contains("PRESTART", StringComparison.Ordinal))
                Store.RemoveTournamentFromLocalList(theTournamentNr);
            if (await TournamentRequests.WithdrawFromTournament(theTournamentNr, withdrawSource) is null)
                return;
            await Store.SyncAllOngoingTournaments(true, "");
            SetupPage(MYTOURNAMENTSLIST, -1, false, false);
            // Leaving from a game's resign button ends on the tournament list, not on the game.
            if (UIScreenController.Instance.currentUIScreen != this)
                await UIScreenController.Instance.Show(UIScreenController.TournamentPageId, 0.05f);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
            membershipBusy = false;
        }
    }

    /// <summary>The waiting room's "Leave tournament": asks first.</summary>
    public void OnWithdrawFromPrestartTournamentButtonPress(int theTournamentNr)
    {
        currentWithdrawFromTournamentNr = theTournamentNr;
        // Event and number are stored before the dialog appears, because the Yes handler receives
        // no arguments and reads both from these fields.
        currentConfirmationEvent = WithdrawFromPrestartEvent;
        V.ConfirmationOverlay.Message = lm.TournamentWithdrawFromTournamentConfirmationQuestion();
        KitDialog.SetLabel(V.ConfirmationYes, lm.TournamentConfirmationYes());
        KitDialog.SetLabel(V.ConfirmationNo, lm.TournamentConfirmationNo());
        V.ConfirmationOverlay.IsVisible = true;
        V.ConfirmationOverlay.FocusFirstField();
    }

    /// <summary>The standings view's "Leave tournament": the popup that warns of the ban.</summary>
    public void OnWithdrawFromTournamentButtonPress() =>
        Scene.Tasks.Start(
            TournamentResignPopupManager.Instance.ShowOverlay(
                currentTournamentInView,
                TournamentResignPopupManager.WITHDRAW
            ),
            "Resign popup"
        );

    private const string WithdrawFromPrestartEvent = "withdrawfromprestarttournament";
    public string currentConfirmationEvent = "";
    public int currentWithdrawFromTournamentNr = -1;

    public void OnPositiveConfirmation()
    {
        // Any other event is ignored, so a further use of this dialog needs its own event name and
        // a branch here.
        if (currentConfirmationEvent == WithdrawFromPrestartEvent)
            Scene.Tasks.Start(WithdrawFromTournament(currentWithdrawFromTournamentNr, "prestart"), "Withdrawing");
    }

    public void OnNegativeConfirmation() => V.ConfirmationOverlay.IsVisible = false;

    /// <summary>The host switches the tournament between private and public; the server flips it.</summary>
    public async Task ToggleTournamentTypeOnServer()
    {
        // A push that came this recently brings the switched tournament by itself.
        const float PushFreshSeconds = 60;
        if (membershipBusy)
            return;
        membershipBusy = true;
        // Kept in a local because the player may move to another tournament while the request is
        // awaited.
        int nr = currentTournamentInView;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            string? reply = await TournamentRequests.ToggleTournamentType(nr);
            Log.Info("RESPONSE=" + (reply ?? "").Trim());
            LoadingCircleManager.Instance.Hide();
            // Example: with a push received at 100 seconds, a reply at 130 is 30 seconds later and
            // the method stops here, while one at 170 goes on to fetch the tournament itself.
            if (Scene.Clock.time - UIScreenController.Instance.lastSilentNotificationReceiveTime <= PushFreshSeconds)
                return;
            await Store.SyncSpecificTournament(nr);
            SetupPage(uiMode, nr, false, false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
            membershipBusy = false;
        }
    }
}
