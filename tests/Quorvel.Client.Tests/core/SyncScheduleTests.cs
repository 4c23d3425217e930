/*
 * Drives the shell's own sync loop against scripted server answers and a clock moved by hand. Each
 * test builds a StoreApp through WithGames, then queues pushes or sets due times on
 * UIScreenController, lets time and frames pass, and waits for the busy flags to fall. What
 * happened is read from the requests the script recorded, the log lines and the spinner.
 */
namespace Quorvel.Client.Tests;

/// <summary>When the shell syncs by itself: the syncs that pushes queue, and the catching up after time away.</summary>
public sealed class SyncScheduleTests
{
    /// <summary>
    /// Makes an app that already holds the given games, both in the list and saved, with default
    /// answers for the requests a sync makes. Prepare has to accept a game before it is stored. A
    /// test may script an action again to replace its default answer; the caller disposes the app.
    /// </summary>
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

    /// <summary>
    /// Waits until no queue run is planned, which a negative time means, and none is at work. Both
    /// are checked because a run may be planned but not begun, or begun with its time already
    /// cleared.
    /// </summary>
    private static async Task QueueRunEnded(StoreApp app)
    {
        UIScreenController screens = UIScreenController.Instance;
        await app.App.Until(
            () => screens.nextSyncQueueProcessTS < 0 && !screens.performingQueuedSyncs,
            "the queued syncs"
        );
        // Some further frames let the shell act on the results before the caller counts requests.
        app.App.Frames(5);
    }

    /// <summary>
    /// Four queued games make four single updates and no list request; a fifth turns them all into
    /// one list request and no single updates.
    /// </summary>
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
        // Every number is queued twice; the queue must hold it once, in the order of first
        // arrival.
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
        // The handler runs while 7 is being fetched, so 8 joins the queue in the middle of a run.
        // A run that emptied the whole queue at its end would lose it.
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

        // One wait covers both runs, since the push for 8 plans another before the queue comes to
        // rest.
        await QueueRunEnded(app);

        Assert.Equal(["7", "8"], app.Script.Requests.Where(r => r.Action == "gettournamentdata").Select(TournamentNr));
        // Game 2 was done in the first run and must not be fetched again in the second.
        Assert.Equal(1, app.Script.Count("getgamedataupdate"));
        Assert.Empty(screens.specificTournamentSyncQueue);
    }

    private static string TournamentNr((string Action, Dictionary<string, string> Fields) request) =>
        request.Fields["tournamentnr"];

    /// <summary>
    /// 100 s away syncs nothing, 1000 s the games, 2000 s everything, and a logged-out player gets
    /// neither. The exact limits lie somewhere between these values and are not pinned here.
    /// </summary>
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
        // Both waits below are met at once while no sync has begun, so the shell first needs time
        // to start one.
        app.App.Seconds(1.5f);
        await app.App.Until(() => !GameDataManager.Instance.inGlobalSync, "the games sync");
        await app.App.Until(() => !UIScreenController.Instance.inGlobalSyncOfEverything, "the full sync");

        Assert.Equal(gamesSync, app.Script.Count("getlistofactivegames") > 0);
        Assert.Equal(fullSync, app.LogLines.Contains("GRAND GLOBAL SYNC START"));
    }

    [AvaloniaTheory]
    [InlineData(false, new[] { 0, 1, 1, 2, 2 })]
    [InlineData(true, new[] { 0, 0, 0, 0, 0 })]
    public async Task A_clocked_game_search_polls_the_games_every_half_minute_while_no_push_gets_through(
        bool pushJustArrived,
        int[] pollsAfterEachStep
    )
    {
        using var app = WithGames(2);
        app.Script.Answer("getlistoflastgamedataupdatets", "1-1");
        UIScreenController screens = UIScreenController.Instance;
        screens.nextGrandGlobalSyncTime = app.Now + 100_000;
        // The player asked for a clocked game: the search lasts ten minutes and first looks after ten seconds.
        screens.clockedGameSearchExpirationTS = app.Now + 600;
        screens.nextClockedGameSyncTS = app.Now + 10;
        // This time is on the scene's clock, unlike the due times above, which are timestamps
        // built from app.Now. A push this recent keeps the count at 0 through all five steps.
        if (pushJustArrived)
            screens.lastSilentNotificationReceiveTime = app.App.Scene.Clock.time;

        List<int> polls = [];
        // Leaving the frames' own time aside, the steps add up to 5, 11, 31, 42 and 642 s. The
        // first poll is due at 10 and comes at 11; at 31 only 20 s have passed since, at 42 the
        // half minute is over, and 642 lies beyond the search's end at 600. Hence 0, 1, 1, 2, 2.
        foreach (int seconds in new[] { 5, 6, 20, 11, 600 })
        {
            app.App.Clock.Advance(TimeSpan.FromSeconds(seconds));
            app.App.Seconds(1.1f);
            await app.App.Until(() => !GameDataManager.Instance.inGlobalSync, "the games sync");
            polls.Add(app.Script.Count("getlistoflastgamedataupdatets"));
        }

        Assert.Equal(pollsAfterEachStep, polls);
    }

    [AvaloniaFact]
    public async Task A_full_sync_due_during_a_game_waits_until_the_player_leaves_the_game_screen()
    {
        using var app = WithGames(2);
        UIScreenController screens = UIScreenController.Instance;
        // Single throws if the id is missing or taken twice, so a wrong screen cannot slip
        // through.
        UIScreen Screen(string id) => screens.uiScreens.Single(screen => screen.id == id);
        screens.currentUIScreen = Screen(UIScreenController.GameScreenId);
        // The sync is already due, so only the game screen can be what holds it back for the next
        // three seconds.
        screens.nextGrandGlobalSyncTime = app.Now - 1;

        app.App.Seconds(3);
        Assert.DoesNotContain("GRAND GLOBAL SYNC START", app.LogLines);

        screens.currentUIScreen = Screen(UIScreenController.ActiveGamesListScreenId);
        app.App.Frames();
        // The due time moves on as soon as the sync is let go, not when it ends; otherwise later
        // frames would find it still due. The single start line below confirms that it ran once.
        Assert.Equal(app.Now + screens.timeBetweenGlobalSyncs, screens.nextGrandGlobalSyncTime);
        app.App.Seconds(1.5f);
        await app.App.Until(() => !screens.inGlobalSyncOfEverything, "the full sync");
        Assert.Single(app.LogLines, line => line == "GRAND GLOBAL SYNC START");
    }

    [AvaloniaFact]
    public async Task The_login_spinner_stops_over_a_game_that_holds_the_first_full_sync_back_and_ends_with_the_sync_or_its_games_sync()
    {
        using var app = WithGames(2);
        UIScreenController screens = UIScreenController.Instance;
        UIScreen Screen(string id) => screens.uiScreens.Single(screen => screen.id == id);
        // The login leaves its spinner for the full sync 5 s later; the player has opened a game by then.
        screens.ShowSpinnerUntilFullSync();
        screens.currentUIScreen = Screen(UIScreenController.GameScreenId);
        screens.nextGrandGlobalSyncTime = app.Now + 5;
        // After 3 s the sync is not yet due and the spinner stays. After 6 s it is due but held
        // back by the game, so the spinner goes without any sync having started.
        app.App.Clock.Advance(TimeSpan.FromSeconds(3));
        app.App.Seconds(1.5f);
        Assert.True(LoadingCircleManager.Instance.IsShown);
        app.App.Clock.Advance(TimeSpan.FromSeconds(3));
        app.App.Seconds(1.5f);
        Assert.False(LoadingCircleManager.Instance.IsShown);
        Assert.DoesNotContain("GRAND GLOBAL SYNC START", app.LogLines);

        // On the games list the sync runs, and its end takes the spinner away.
        screens.currentUIScreen = Screen(UIScreenController.ActiveGamesListScreenId);
        screens.ShowSpinnerUntilFullSync();
        screens.nextGrandGlobalSyncTime = app.Now - 1;
        app.App.Frames();
        // Starting the sync must not hide the spinner; only its end does.
        Assert.True(LoadingCircleManager.Instance.IsShown);
        await app.App.Until(() => app.LogLines.Contains("GRAND GLOBAL SYNC END"), "the full sync");
        Assert.False(LoadingCircleManager.Instance.IsShown);

        // A game queued by a push shrinks the sync to a games sync, which takes the spinner away as well.
        screens.ShowSpinnerUntilFullSync();
        // The game goes straight into the list and the sync is called directly, so the shrinking
        // does not depend on the loop's timing.
        screens.specificGameSyncQueue.Add(2);
        Task shrunk = screens.PerformGlobalSyncOfEverything();
        await app.App.Until(() => shrunk.IsCompleted, "the games sync");
        Assert.Contains("GRAND SYNC CANCELLED EXCEPT GAME REFRESHMENT", app.LogLines);
        Assert.False(LoadingCircleManager.Instance.IsShown);
    }
}
