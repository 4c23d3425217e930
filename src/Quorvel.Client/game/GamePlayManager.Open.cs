namespace Quorvel.Client;

// Opening a game on the game screen.
public sealed partial class GamePlayManager
{
    // Openings this close together, just after start-up, are one opening asked twice.
    private const float RepeatOpeningSeconds = 0.7f;
    private const float StartupSeconds = 10;
    private const int FetchTries = 9;
    private const float FetchPauseSeconds = 0.3f;

    public int currentBoardGameNr = -1;
    public float lastOpenGameTS;

    protected override void OnStart()
    {
        currentBoardGameNr = -1;
        previousBoardGameNr = -1;
        lastOpenGameTS = Scene.Clock.time;
    }

    public async Task OpenGame(int gameNr, int turnNrAtOpening, bool showChat, bool openFromPush, bool openAsPreview)
    {
        float now = Scene.Clock.time;
        if (now - lastOpenGameTS < RepeatOpeningSeconds && now < StartupSeconds)
            return;
        lastOpenGameTS = now;
        if (turnNrAtOpening == -1)
            turnNrAtOpening = GameData.AllMoves;
        GameData? game = LoadGameDataObject(gameNr);
        for (int tries = 0; game is null && tries < FetchTries; tries++)
        {
            await GameDataManager.Instance.SyncSpecificGame(gameNr, true, 0);
            game = LoadGameDataObject(gameNr);
            if (game is not null)
                break;
            await Scene.Tasks.Delay(FetchPauseSeconds);
            game = LoadGameDataObject(gameNr);
        }
        if (game is null)
        {
            Log.Info("Trying to open game " + Wire.Text(gameNr) + ", but no GameData found");
            GameDataManager.Instance.RemoveGameDataFromList(gameNr);
            GameDataManager.Instance.DeleteGameDataObject(gameNr);
            Scene.Tasks.Start(
                GenericPopupManager.Instance.ShowOverlay(Page.lm.GameJoinableGameNoLongerAvailable(), 0),
                "Game gone"
            );
            Scene.Tasks.Start(GameDataManager.Instance.SyncListOfJoinableGames(true, ""), "Joinable games");
            return;
        }
        // A full game whose start still lies ahead may be a stale copy: the server knows whether it began.
        if (game.IsFull() && game.game_start_ts > Utilities.Instance.GetCurrentTS())
        {
            Log.Info("*** GAMESTARTTS IS IN THE FUTURE - DOING A SYNC ***");
            await GameDataManager.Instance.SyncSpecificGame(gameNr, true, 0);
            game = LoadGameDataObject(gameNr) ?? game;
        }
        await ShowGame(game, turnNrAtOpening, openFromPush, openAsPreview);
        if (showChat)
            Page.OpenChat("");
        currentBoardGameNr = gameNr;
        await Scene.Tasks.NextFrame();
    }

    /// <summary>Makes <paramref name="game"/> the open game and sets the screen up for it.</summary>
    public async Task ShowGame(
        GameData game,
        int turnNrAtOpening,
        bool openFromPush = false,
        bool openAsPreview = false
    )
    {
        int myNr = PlayerDataManager.Instance.MyPlayerNr;
        gd = game;
        turnNrAtOpening = Math.Min(turnNrAtOpening, Math.Max(game.max_turn_number, 0));
        // The replay rebuilds the board and racks at the turn shown; it judges the end from the moves alone, so the
        // server's word that the game is over is read first.
        bool finished = game.has_finished_flag == 1;
        game.ProcessMoves(turnNrAtOpening, myNr);
        thisGameHasFinished = finished || game.has_finished_flag == 1;
        game.has_finished_flag = thisGameHasFinished ? 1 : 0;
        // The end of this game is news to the player: the next statistics page counts it, however fresh the old one.
        if (thisGameHasFinished && !game.player_has_seen_finish)
            StatisticsDataManager.Instance.forceSync = true;
        previousMoves = game.GetMovesAsMoveDataArray();
        for (int slot = 0; slot < GameData.Slots; slot++)
            Page.playerInfo[slot] = slot < game.nplayers ? PlayerOf(game, slot) : null;
        AdManager.Instance.RequestInterstitialAd();
        rules = new MoveRules(game);
        evaluation = new();
        int mode =
            !game.IsFull() ? 0
            : thisGameHasFinished ? 2
            : 1;
        await Page.SetupGameGUI(mode == 0 ? 0 : turnNrAtOpening, mode, false, openFromPush, openAsPreview);
        if (thisGameHasFinished && !game.player_has_seen_finish)
            SeeFinish(game);
        Page.ShowOpeningNote(game);
        // Over the end-of-game overlay the screen appears at once, so the result does not flicker in.
        await UIScreenController.Instance.Show(UIScreenController.GameScreenId, Page.endOfGameVisible ? 0 : 0.05f);
    }

    /// <summary>
    /// The end of a game has now been seen: it moves from the just-finished games to the finished ones, and my record
    /// is fetched again, since the result changed it (the statistics were told when the game was opened).
    /// </summary>
    private void SeeFinish(GameData game)
    {
        game.player_has_seen_finish = true;
        GameDataManager store = GameDataManager.Instance;
        store.SaveGameDataObject(game);
        if (store.GetGame(game.game_nr) is { } listed)
            listed.player_has_seen_finish = true;
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
        Scene.Tasks.Start(PlayerDataManager.Instance.RefreshMyPlayerData(0, false), "My record after a finish");
    }

    private BoardPlayer PlayerOf(GameData game, int slot)
    {
        int invited = slot < game.invited_players.Length ? game.invited_players[slot] : 0;
        int nr =
            invited > 0 ? invited
            : slot < game.player_nrs.Length ? game.player_nrs[slot]
            : 0;
        string name =
            PlayerNames.TryGetValue(nr, out string? known) ? known
            : nr > 0 ? PlayerDataManager.Instance.GetPlayerData(nr)?.player_name ?? ""
            : "";
        return new BoardPlayer(nr, name);
    }

    /// <summary>Names of players known on this device, by player number, until the players' store lands.</summary>
    public Dictionary<int, string> PlayerNames { get; } = [];

    /// <summary>The name of a game's local file.</summary>
    public static string GameFile(int gameNr) =>
        "/gamedata/game_" + Wire.Text(PlayerDataManager.Instance.MyPlayerNr) + "_" + Wire.Text(gameNr) + ".dat";

    /// <summary>The game's local file, or null.</summary>
    public GameData? LoadGameDataObject(int gameNr) => GameDataManager.Instance.LoadGameDataObject(gameNr);

    /// <summary>
    /// Writes the open game, with where my tiles lie, to its local file. When the store has refreshed the file since
    /// the game was opened (an update arrived while a tile was in the air), its newer record stays and takes only my
    /// tile locations, which the reload then shows.
    /// </summary>
    public void SaveOpenGame()
    {
        if (gd is null)
            return;
        GameData record = gd;
        if (LoadGameDataObject(gd.game_nr) is { } stored && stored.moves != gd.moves)
        {
            stored.tile_locations = NoneOfMineSince(gd, stored) ? gd.tile_locations : stored.tile_locations;
            record = stored;
        }
        GameDataManager store = GameDataManager.Instance;
        store.SaveGameDataObject(record);
        // The list keeps the same tiles where I left them, so a sync that starts from it carries them on.
        if (store.GetGame(record.game_nr) is { } listed && listed != record)
            listed.tile_locations = record.tile_locations;
    }

    // My tiles keep their places only while my rack is the same: no move of mine came in since the game was opened.
    private static bool NoneOfMineSince(GameData open, GameData stored)
    {
        List<MoveData> before = open.GetMovesAsMoveDataArray();
        List<MoveData> after = stored.GetMovesAsMoveDataArray();
        return after.Count >= before.Count
            && after.Skip(before.Count).All(move => move.player_index != open.player_index);
    }
}
