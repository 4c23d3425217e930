namespace Quorvel.Client;

/// <summary>
/// Asks the server for the game set up in the wizard, then downloads and opens it. An open game waits for its
/// players; a challenge is a friend game for two into which the challenged player is invited.
/// </summary>
public sealed class NewGameCreation(NewGameWizard wizard, Scene scene)
{
    /// <summary>A player keeps at most this many games under way.</summary>
    public const int MaxOngoingGames = 100;

    /// <summary>A second press within this many seconds is the same press.</summary>
    private const float RepeatPressSeconds = 2;

    /// <summary>How long the clocked-game search looks for the players of a new fast game, and its first sync.</summary>
    private const int ClockedSearchSeconds = 600;
    private const int FirstClockedSyncSeconds = 10;

    /// <summary>Without a silent push for this long, pushes may not be getting through, so the app searches itself.</summary>
    private const float SilentPushQuietSeconds = 300;

    /// <summary>The administrator's account, free of the limit on games under way.</summary>
    public static int AdminPlayerNr => StaffAccounts.Developer;

    /// <summary>An account that may challenge to a clocked game while it plays one; the server knows it too.</summary>
    public static int ClockedChallengeExemptPlayerNr =>
        ChatDataManager.Instance.accounts.ClockedChallengeExemptPlayerNr;

    private float lastNewGameButtonPressTime = -1000;

    private Scene Scene => scene;

    /// <summary>Set while a request is on its way: a double click makes one game.</summary>
    private bool sending;

    /// <summary>Closes the wizard after an open game was made.</summary>
    public Action? Created;

    private static int Me => PlayerDataManager.Instance.MyPlayerNr;

    /// <summary>Why the player may not start this game, or null. Checked again by the server.</summary>
    public static string? Refusal(bool clocked, bool challenge, int me)
    {
        bool clockExempt = challenge && (me == AdminPlayerNr || me == ClockedChallengeExemptPlayerNr);
        if (clocked && !clockExempt && GameDataManager.Instance.CountNumberOfClockedGames() >= 1)
            return lm.TooManyClockedGames();
        if (GameDataManager.Instance.CountNumberOfOngoingGames() >= MaxOngoingGames && me != AdminPlayerNr)
            return lm.TooManyOngoingGames();
        return null;
    }

    /// <summary>The open game's create button.</summary>
    public void OnCreateGameButtonPress(bool allowRandomPlayers, bool invitePlayersYourself)
    {
        NewGameChoices choices = wizard.choices;
        string board = choices.GetBoardForNewGameRequest(Utilities.Instance.rng, NewGameMemory.CustomBoard);
        WebForm form = NewGameRequests.OpenGameForm(choices, board, allowRandomPlayers, invitePlayersYourself);
        NewGameMemory.Save();
        Scene.Tasks.Start(SendNewGameRequest(form), "New game");
        var screens = UIScreenController.Instance;
        if (choices.IsClocked && screens.TimeSinceLastSilentNotification() > SilentPushQuietSeconds)
        {
            int now = Utilities.Instance.GetCurrentTS();
            screens.clockedGameSearchExpirationTS = now + ClockedSearchSeconds;
            screens.nextClockedGameSyncTS = now + FirstClockedSyncSeconds;
        }
    }

    public async Task SendNewGameRequest(WebForm form)
    {
        if (Refusal(wizard.choices.IsClocked, false, Me) is { } refusal)
        {
            await ShowMessage(refusal);
            return;
        }
        if (sending || Scene.Clock.time - lastNewGameButtonPressTime < RepeatPressSeconds)
            return;
        lastNewGameButtonPressTime = Scene.Clock.time;
        sending = true;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            if (await NewGameNumber(form) is not { } gameNr)
                return;
            await GameDataManager.Instance.DownloadGameDataSingle(gameNr, null);
            Created?.Invoke();
            Scene.Tasks.Start(GamePlayManager.Instance.OpenGame(gameNr, 10000, false, false, false), "Open game");
            await Scene.Tasks.Delay(1);
        }
        finally
        {
            sending = false;
            LoadingCircleManager.Instance.Hide();
        }
    }

    /// <summary>The challenge's create button: the game, then the invitation of the challenged player.</summary>
    public async Task OnCreateChallengedGameButtonPress()
    {
        NewGameChoices choices = wizard.choices;
        choices.nrPlayersChoice = NewGameWizard.ChallengePlayers;
        if (Refusal(choices.IsClocked, true, Me) is { } refusal)
        {
            await ShowMessage(refusal);
            return;
        }
        if (sending)
            return;
        sending = true;
        int? created = null;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            string board = choices.GetBoardForNewGameRequest(Utilities.Instance.rng, NewGameMemory.CustomBoard);
            created = await NewGameNumber(NewGameRequests.ChallengeForm(choices, board));
            if (created is not { } gameNr)
                return;
            UIScreenController.Instance.SetFPS(60, 0.5f);
            string? invited = await NewGameRequests.InvitePlayerToGame(gameNr, wizard.challengedFriendPlayerNr);
            await GameDataManager.Instance.DownloadGameDataSingle(gameNr, null);
            // The game is there either way, but the player must know that their friend was not asked.
            if (InvitationFailure(invited) is { } failure)
                Scene.Tasks.Start(ShowMessage(failure), "Challenge");
            await Scene.Tasks.Delay(2);
        }
        finally
        {
            sending = false;
            LoadingCircleManager.Instance.Hide();
        }
        if (created is { } opened)
            Scene.Tasks.Start(GamePlayManager.Instance.OpenGame(opened, 10000, false, false, false), "Open game");
    }

    /// <summary>What to tell the player when the challenged friend was not invited; null when they were.</summary>
    /// <param name="reply">The invitation's reply; null when every attempt was lost.</param>
    public static string? InvitationFailure(string? reply) =>
        reply is null ? lm.LoginNetworkError()
        : ServerReplyText.IsError(reply) ? lm.TranslateErrorMessage(reply.Trim().ToUpperInvariant())
        : null;

    /// <summary>The new game's number, or null after a refusal (shown) or a lost connection.</summary>
    private async Task<int?> NewGameNumber(WebForm form)
    {
        string? reply = await NewGameRequests.NewGame(form);
        if (reply is null)
            return null;
        string upper = reply.Trim().ToUpperInvariant();
        if (upper.StartsWith("ERROR", StringComparison.Ordinal))
        {
            Log.Info("ERROR: Could not create game");
            Scene.Tasks.Start(ShowMessage(lm.TranslateErrorMessage(upper)), "New game refused");
            return null;
        }
        // A maintenance notice or an empty reply is no game: nothing opens.
        return Wire.TryInt(upper, out int gameNr) && gameNr > 0 ? gameNr : null;
    }

    private static Task ShowMessage(string message) => GenericPopupManager.Instance.ShowOverlay(message, 0);
}
