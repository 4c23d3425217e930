namespace Quorvel.Client.Tests;

/// <summary>When the shell syncs by itself: the syncs that pushes queue, and the catching up after time away.</summary>
public sealed class SyncScheduleTests
{
    private static StoreApp WithGames(params int[] gameNrs)
    {
        var app = new StoreApp();
        foreach (int gameNr in gameNrs)
        {
            GameData game = StoreApp.Game(gameNr);
            Assert.True(ReceivedGames.Prepare(game, app.Now, StoreApp.Me));
            StoreApp.Store.AddGameDataToList(game);
            StoreApp.Store.SaveGameDataObject(game);
        }
        app.Script.Answer("getgamedataupdate", "")
            .Answer("getlistofactivegames", "1-1")
            .Answer("gettournamentdata", "ERROR: UNKNOWN TOURNAMENT");
        return app;
    }

    private static async Task QueueRunEnded(StoreApp app)
    {
        UIScreenController screens = UIScreenController.Instance;
        await app.App.Until(
            () => screens.nextSyncQueueProcessTS < 0 && !screens.performingQueuedSyncs,
            "the queued syncs"
        );
        app.App.Frames(5);
    }

    [AvaloniaTheory]
    [InlineData(4, 4, 0)]
    [InlineData(5, 0, 1)]
    public async Task Queued_games_are_synced_one_by_one_up_to_four_and_by_one_games_sync_beyond(
        int queued,
        int gameSyncs,
        int listSyncs
    )
    {
        int[] games = [.. Enumerable.Range(2, queued)];
        using var app = WithGames(games);
        foreach (int gameNr in games.Concat(games))
            UIScreenController.Instance.AddGameToSyncList(gameNr);
        Assert.Equal(games, UIScreenController.Instance.specificGameSyncQueue);

        // A burst of pushes is worked off a second after the last of them.
        app.App.Seconds(0.9f);
        Assert.Empty(app.Script.Requests);
        await QueueRunEnded(app);

        Assert.Equal(gameSyncs, app.Script.Count("getgamedataupdate"));
        Assert.Equal(listSyncs, app.Script.Count("getlistofactivegames"));
        Assert.Empty(UIScreenController.Instance.specificGameSyncQueue);
    }

    [AvaloniaFact]
    public async Task A_push_that_arrives_while_the_queue_is_worked_off_stays_queued_for_the_next_run()
    {
        using var app = WithGames(2);
        UIScreenController screens = UIScreenController.Instance;
        app.Script.Answer(
            "gettournamentdata",
            fields =>
            {
                // A push for another tournament comes in while this one is fetched.
                if (fields["tournamentnr"] == "7")
                    screens.AddTournamentToSyncList(8);
                return "ERROR: UNKNOWN TOURNAMENT";
            }
        );
        screens.AddTournamentToSyncList(7);
        screens.AddGameToSyncList(2);

        await QueueRunEnded(app);

        Assert.Equal(["7", "8"], app.Script.Requests.Where(r => r.Action == "gettournamentdata").Select(TournamentNr));
        Assert.Equal(1, app.Script.Count("getgamedataupdate"));
        Assert.Empty(screens.specificTournamentSyncQueue);
    }

    private static string TournamentNr((string Action, Dictionary<string, string> Fields) request) =>
        request.Fields["tournamentnr"];

    [AvaloniaTheory]
    [InlineData(100, true, false, false)]
    [InlineData(1000, true, true, false)]
    [InlineData(2000, true, true, true)]
    [InlineData(2000, false, false, false)]
    public async Task Back_after_time_away_the_games_are_synced_and_after_long_away_everything(
        int secondsAway,
        bool loggedIn,
        bool gamesSync,
        bool fullSync
    )
    {
        using var app = WithGames(2);
        // The first focus at launch is no return from time away.
        app.App.Seconds(10);
        SessionDataManager.Instance.loggedIn = loggedIn;
        // The loop's own full sync is not due meanwhile.
        UIScreenController.Instance.nextGrandGlobalSyncTime = app.Now + 100_000;

        app.App.Scene.SetFocus(false);
        app.App.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        app.App.Scene.SetFocus(true);
        app.App.Seconds(1.5f);
        await app.App.Until(() => !GameDataManager.Instance.inGlobalSync, "the games sync");
        await app.App.Until(() => !UIScreenController.Instance.inGlobalSyncOfEverything, "the full sync");

        Assert.Equal(gamesSync, app.Script.Count("getlistofactivegames") > 0);
        Assert.Equal(fullSync, app.LogLines.Contains("GRAND GLOBAL SYNC START"));
    }
}
