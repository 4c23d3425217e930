namespace Quorvel.Client;

/// <summary>
/// Invite links: who invited, into which game or tournament. A link that arrives before the login waits for it; then
/// the player becomes the inviter's contact and joins the game or the tournament. The token travels with every
/// request and is never written to the log.
/// </summary>
public sealed partial class DeepLinkManager : SingletonComponent<DeepLinkManager>
{
    /// <summary>Seconds between looks at whether the login has finished.</summary>
    private const float LoginPollSeconds = 0.5f;

    /// <summary>Lets the games and contacts of the login settle before the link's requests.</summary>
    private const float AfterLoginSeconds = 1;

    private const string GameGone = "ERROR: Game does not exist anymore";
    private const string GameFull = "ERROR: Game is full";

    /// <summary>How many links were followed to their end.</summary>
    public int linksHandled;

    /// <summary>Seconds between looks at whether the login has finished, before the install referrer is asked for.</summary>
    private const float ReferrerPollSeconds = 1;

    protected override void OnStart() => Scene.Tasks.Start(CheckForInstallReferrer(), "Install referrer");

    /// <summary>
    /// Asks the store, once an installation, what brought the app: an install through an invite link hands over its
    /// token. The question is marked as asked before the answer comes, so a lost or empty answer is not asked again.
    /// </summary>
    public async Task CheckForInstallReferrer()
    {
        while (!UIScreenController.Instance.loginRoutinesFinished)
            await Scene.Tasks.Delay(ReferrerPollSeconds);
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        if (settings.install_referrer_checked)
            return;
        settings.install_referrer_checked = true;
        PlayerDataManager.Instance.SaveGameSettings(false);
        InstallReferrer.FetchReferrer();
    }

    /// <summary>An invite link from the command line or a later start: followed now, or kept until after login.</summary>
    public void OnLinkReceived(string link) => OnDeepLinkActivated(link);

    public void OnDeepLinkActivated(string url)
    {
        // The link carries the token, which is as good as the invitation itself: it stays out of the log.
        Log.Info("DeepLinkMANAGER Activated with a link");
        if (!Uri.TryCreate(url, UriKind.Absolute, out _))
        {
            Log.Info("DeepLinkMANAGER Parse error: not an absolute address");
            return;
        }
        if (InviteLink.TokenOf(url) is not { } token)
        {
            Log.Info("DeepLinkMANAGER Not an invite path");
            return;
        }
        Scene.Tasks.Start(ProcessDeepLink(token), "Invite link");
    }

    /// <summary>The store's install referrer: its "inv" item carries the token.</summary>
    public void OnReferrerReceived(string referrer)
    {
        foreach (string item in referrer.Split('&'))
        {
            string[] pair = item.Split('=');
            if (pair.Length == 2 && pair[0] == "inv")
            {
                Scene.Tasks.Start(ProcessDeepLink(pair[1]), "Install referrer");
                return;
            }
        }
    }

    public async Task ProcessDeepLink(string token)
    {
        while (!UIScreenController.Instance.loginRoutinesFinished)
        {
            Log.Info("DeepLinkMANAGER INFO: Waiting for player to be logged in...");
            await Scene.Tasks.Delay(LoginPollSeconds);
        }
        await Scene.Tasks.Delay(AfterLoginSeconds);
        string? reply = await DeepLinkRequests.GetDeepLinkData(token);
        if (reply is null)
        {
            Log.Info("DeepLinkMANAGER ERROR: the invitation could not be looked up");
            return;
        }
        if (DeepLinkData.Parse(reply) is not { } data)
        {
            Log.Info("DeepLinkMANAGER ERROR: Invalid server response format.");
            return;
        }
        int me = PlayerDataManager.Instance.MyPlayerNr;
        if (data.invitingPlayerNr == me)
        {
            Log.Info("DeepLinkMANAGER INFO: Not processing invitation for self; invitingPlayerNr: " + Wire.Text(me));
            return;
        }
        if (data.gameNr >= 0)
        {
            await DeepLinkRequests.ConnectInvitedPlayer(data.invitingPlayerNr, token);
            await PlayerDataManager.Instance.RefreshMyPlayerData(0, false);
            await PlayerDataManager.Instance.SyncPlayerData(data.invitingPlayerNr, false);
            MarkContactsForRebuild();
        }
        string? answer =
            data.gameNr > 0
                ? await DeepLinkRequests.JoinGame(data.gameNr, data.invitingPlayerNr, token)
                : await DeepLinkRequests.InvitePlayerToTournament(data.tournamentNr, token);
        LoadingCircleManager.Instance.Hide();
        if (answer is null)
        {
            Log.Info("DeepLinkMANAGER ERROR: the invitation's request failed");
            return;
        }
        if (ServerReplyText.IsInvalidSession(answer))
            SessionDataManager.Instance.Logout();
        await Act(data, answer.Trim());
        linksHandled++;
    }

    private async Task Act(DeepLinkData data, string reply)
    {
        bool gone = reply.StartsWith(GameGone, StringComparison.OrdinalIgnoreCase);
        if (gone || reply.StartsWith(GameFull, StringComparison.OrdinalIgnoreCase))
        {
            Log.Info(gone ? "DeepLinkMANAGER INFO: Game does not exist anymore" : "DeepLinkMANAGER INFO: Game is full");
            InvitationResponsePopupsManager.Instance.ShowGameNoLongerAvailableOverlay(
                data.gameNr,
                data.invitingPlayerNr,
                data.invitingPlayerName
            );
            return;
        }
        bool error = ServerReplyText.IsError(reply);
        if (error && data.tournamentNr >= 1 && !reply.Contains("is already", StringComparison.Ordinal))
        {
            Log.Info("DeepLinkMANAGER INFO: " + reply);
            await GenericPopupManager.Instance.ShowOverlay(lm.TournamentInvitationAcceptError(reply), 0.5f);
            return;
        }
        if (reply.StartsWith(ServerReplyText.Success, StringComparison.Ordinal) && data.gameNr > 0)
        {
            Log.Info("DeepLinkMANAGER INFO: Successfully joined game " + Wire.Text(data.gameNr));
            Scene.Tasks.Start(GamePlayManager.Instance.OpenGame(data.gameNr, 10000, false, false, false), "Open game");
            return;
        }
        if (data.tournamentNr > 0 && IsEnrolment(reply))
        {
            Log.Info(
                "DeepLinkMANAGER INFO: Successfully enrolled as invited player to tournament "
                    + Wire.Text(data.tournamentNr)
            );
            await OpenTournament(data.tournamentNr);
        }
    }

    /// <summary>
    /// Whether a tournament's reply enrolled the player: success, or already enrolled. An empty reply or a
    /// maintenance notice enrolled nobody.
    /// </summary>
    public static bool IsEnrolment(string reply) =>
        reply.Length > 0
        && !reply.Equals(ServerReplyText.Maintenance, StringComparison.OrdinalIgnoreCase)
        && (!ServerReplyText.IsError(reply) || reply.Contains("is already", StringComparison.Ordinal));

    private static void MarkContactsForRebuild()
    {
        if (UIScreenController.Exists() && UIScreenController.Instance.contactPage is { } contacts)
            contacts.needToRefresh = true;
    }

    /// <summary>The tournament's page with its join confirmation.</summary>
    private static async Task OpenTournament(int tournamentNr)
    {
        ChatPageManager.Instance.HideOverlay(true);
        await TournamentDataManager.Instance.SyncSpecificTournament(tournamentNr);
        if (TournamentDataManager.Instance.GetTournamentData(tournamentNr) is not { } td)
            return;
        TournamentPage page = UIScreenController.Instance.tournamentPage;
        page.SetupPage(TournamentPage.TOURNAMENTVIEW, tournamentNr, false, false);
        await UIScreenController.Instance.Show(UIScreenController.TournamentPageId, 0.05f);
        page.ShowjoinTournamentConfirmationOverlay(td.dictionary_nr, td.nr_of_players, tournamentNr);
    }
}
