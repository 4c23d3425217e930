namespace Quorvel.Client;

// Where a tapped notification takes the player.
public sealed partial class UIScreenController
{
    /// <summary>The last tap acted on: its kind and parameter.</summary>
    public (string Type, string Parameter) lastTappedPush;

    private void ActOnTap(string type, string contents)
    {
        lastTappedPush = (type, contents);
        bool number = Wire.TryInt(contents, out int n);
        switch (type)
        {
            case "goto_game" when number:
                Scene.Tasks.Start(OnGotoGamePushAction(n), "Opening a game");
                break;
            case "turn_reminder":
                OnTurnReminderPushAction();
                break;
            case "goto_chat":
                Scene.Tasks.Start(OnGotoChatPushAction(ChatIdOf(contents)), "Opening a chat");
                break;
            case "goto_tournament" when number:
                Scene.Tasks.Start(OnGotoTournamentPushAction(n), "Tournament from a notification");
                break;
            case "goto_tournament_list":
                Scene.Tasks.Start(OnGotoTournamentListPushAction(number ? n : -1), "Tournaments from a notification");
                break;
        }
    }

    /// <summary>
    /// A tapped notification takes the player somewhere: the chat, the statistics and the song popup would otherwise
    /// stay in front of it.
    /// </summary>
    private static void CloseWhatCoversTheTap()
    {
        if (ChatPageManager.Instance.pageVisible)
            ChatPageManager.Instance.HideOverlay(true);
        if (StatisticsOverlay.Instance.pageVisible)
            StatisticsOverlay.Instance.HideOverlay();
        if (Top2000InfoPopupManager.Instance.isVisible)
            Top2000InfoPopupManager.Instance.HideOverlay();
    }

    /// <summary>Opens a game from a push, downloading it first when this device has no copy yet.</summary>
    public Task OnGotoGamePushAction(int gameNr) => GameDataManager.Instance.OpenGameFromPush(gameNr);

    /// <summary>Opens the chat at its latest messages, then fetches what came since, under the spinner.</summary>
    public async Task OnGotoChatPushAction(string chatId)
    {
        ChatPageManager chats = ChatPageManager.Instance;
        if (chats.pageVisible)
            chats.HideOverlay(true);
        Scene.Tasks.Start(chats.ShowOverlay(chatId, false, ChatPageManager.MessagesToShow), "Opening a chat");
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await ChatDataManager.Instance.SyncChatMessages(chatId, false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }

    /// <summary>
    /// The tournament a notification names, with its games, which may have begun meanwhile. One that could not be had
    /// (it was deleted, the player's place in it is gone, or the network failed) has no view to show: the list of the
    /// player's tournaments stands in for it, rather than an empty page.
    /// </summary>
    public async Task OnGotoTournamentPushAction(int tournamentNr)
    {
        await SyncTournamentOfPush(tournamentNr);
        GameDataManager.Instance.PerformImmediateGlobalSync(true);
        if (TournamentDataManager.Instance.GetTournamentData(tournamentNr) is null)
            tournamentPage.SetupPage(TournamentPage.MYTOURNAMENTSLIST, -1, false, false);
        else
            tournamentPage.SetupPage(TournamentPage.TOURNAMENTVIEW, tournamentNr, false, false);
        await Show(TournamentPageId, 0.05f);
    }

    /// <summary>The list of my tournaments, with the one the notification names brought up to date.</summary>
    public async Task OnGotoTournamentListPushAction(int tournamentNr)
    {
        if (tournamentNr > 0)
            await SyncTournamentOfPush(tournamentNr);
        tournamentPage.SetupPage(TournamentPage.MYTOURNAMENTSLIST, -1, false, false);
        await Show(TournamentPageId, 0.05f);
    }

    /// <summary>A tournament this device does not know yet is fetched before it is shown; a known one is refreshed beside.</summary>
    private Task SyncTournamentOfPush(int tournamentNr)
    {
        TournamentDataManager tournaments = TournamentDataManager.Instance;
        bool known = tournaments.GetTournamentData(tournamentNr) is not null;
        Task sync = tournaments.SyncSpecificTournament(tournamentNr);
        if (!known)
            return sync;
        Scene.Tasks.Start(sync, "Tournament sync");
        return Task.CompletedTask;
    }

    /// <summary>Opens the game the reminder most likely means, if any (<see cref="TurnReminder"/>).</summary>
    public void OnTurnReminderPushAction()
    {
        List<GameData> games = GameDataManager.Instance.activeGames;
        TurnFacts[] facts =
        [
            .. games.Select(game => new TurnFacts(
                game.tournament_nr,
                game.game_start_ts,
                game.has_finished_flag != 0,
                game.turn_index == game.player_index,
                GameDataManager.NumberOfOpenSpots(game),
                game.nplayers,
                game.time_per_move,
                game.player_index >= 0
                    && game.player_index < game.resign_flags.Length
                    && game.resign_flags[game.player_index],
                game.current_turn_deadline_ts
            )),
        ];
        int chosen = TurnReminder.Choose(facts, Utilities.Instance.GetCurrentTS());
        if (chosen >= 0)
            Scene.Tasks.Start(OnGotoGamePushAction(games[chosen].game_nr), "Opening the reminded game");
    }

    /// <summary>Replays the notification tapped before the login finished, once: it is cleared on use.</summary>
    public void ReplayPreloginPushAction()
    {
        (string type, string parameter) = (
            prelogin_push_notification_action_type,
            prelogin_push_notification_action_parameter
        );
        prelogin_push_notification_action_type = prelogin_push_notification_action_parameter = "";
        if (type.Length > 0)
            ActOnTap(type, parameter);
    }
}
