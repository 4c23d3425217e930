/*
 * Checks SyncAllGames, which asks the server for update times and then drops, fetches or syncs
 * single games by comparing them with the stored ones. Most syncs ask only about the unfinished
 * games stored here; each fifth one, or a call with true as its first argument, asks for the whole
 * list. The tests store games through the Store helper, set the script's replies and then check
 * the requests, the list and the files. Part of the clean-up may go on after the sync's task has
 * ended.
 */
namespace Quorvel.Client.Tests;

public sealed class GlobalSyncTests
{
    /// <summary>
    /// Prepares the game as a received one and puts it in the list and in its file, since a sync
    /// may touch both.
    /// </summary>
    private static void Store(StoreApp app, GameData game)
    {
        Assert.True(ReceivedGames.Prepare(game, app.Now, StoreApp.Me));
        StoreApp.Store.AddGameDataToList(game);
        StoreApp.Store.SaveGameDataObject(game);
    }

    /// <summary>
    /// Keeps just the two kinds of list request, in the order sent, so that updates and fetches of
    /// single games do not disturb the comparison.
    /// </summary>
    private static string[] ListRequests(StoreApp app) =>
        [
            .. app
                .Script.Requests.Select(request => request.Action)
                .Where(action => action is "getlistofactivegames" or "getlistoflastgamedataupdatets"),
        ];

    [AvaloniaFact]
    public async Task Without_unfinished_games_nothing_is_sent_and_every_fifth_sync_asks_for_the_whole_list()
    {
        using var app = new StoreApp();
        app.Script.Answer("getlistoflastgamedataupdatets", "1-1").Answer("getlistofactivegames", "1-1");
        // This sync sends nothing but still counts as the first, so the loop below runs from 2 and
        // its last round is the fifth.
        await app.Run(StoreApp.Store.SyncAllGames(false, false));
        Assert.Empty(app.Script.Requests);

        Store(app, StoreApp.Game(2));
        for (int sync = 2; sync <= 5; sync++)
            await app.Run(StoreApp.Store.SyncAllGames(false, false));

        Assert.Equal(
            [
                "getlistoflastgamedataupdatets",
                "getlistoflastgamedataupdatets",
                "getlistoflastgamedataupdatets",
                "getlistofactivegames",
            ],
            ListRequests(app)
        );
        Assert.Equal("2", app.Script.Last("getlistoflastgamedataupdatets")["gamenrlist"]);
        // Game 2 is kept although the whole list did not name it: a reply of only 1-1 means that
        // there is nothing to report.
        Assert.Single(StoreApp.Store.activeGames);
        Assert.False(StoreApp.Store.inGlobalSync);
    }

    [AvaloniaFact]
    public async Task The_whole_list_drops_games_the_server_has_not_fetches_new_ones_and_syncs_changed_ones()
    {
        using var app = new StoreApp();
        Store(app, StoreApp.Game(2));
        Store(app, StoreApp.Game(3));
        GameData finished = StoreApp.Game(
            6,
            StoreApp.Pass(0, 0) + "," + StoreApp.Pass(1, 1) + "," + StoreApp.Pass(2, 0)
        );
        // The server's time for game 6 is 50 seconds later than this one, so only its being
        // finished can keep it from being synced.
        finished.last_update_ts = app.Now;
        Store(app, finished);
        // Game 2 is missing and gets dropped, 3 has its stored time of 1000, 4 is unknown here and
        // must be fetched, and 6 is newer but finished.
        app.Script.Answer("getlistofactivegames", "1-1,3-1000,4-1200,6-" + (app.Now + 50))
            .Answer("getgamedatamulti", StoreApp.Json(StoreApp.Game(4)))
            .Answer("getgamedataupdate", "");

        await app.Run(StoreApp.Store.SyncAllGames(true, false));
        // The clean-up can outlast the sync's task, so the list and the file of game 2 are looked
        // at only when it is done.
        await app.App.Until(() => !StoreApp.Store.cleaningUpGames, "the clean-up");

        Assert.Equal([3, 4, 6], StoreApp.Store.activeGames.Select(game => game.game_nr).Order());
        Assert.Null(StoreApp.Store.LoadGameDataObject(2));
        Assert.Equal("4", app.Script.Last("getgamedatamulti")["gamenrs"]);
        // Game 3's time is the one stored, and a finished game is left alone whatever its time.
        Assert.Equal(0, app.Script.Count("getgamedataupdate"));
        Assert.True(UIScreenController.Instance.myGamesPage.needToRefresh);
    }

    [AvaloniaFact]
    public async Task A_changed_time_syncs_that_game_and_nothing_to_report_changes_nothing()
    {
        using var app = new StoreApp();
        Store(app, StoreApp.Game(2));
        // 1300 is later than the stored 1000, so game 2 is asked for its update and gains the
        // pass.
        app.Script.Answer("getlistoflastgamedataupdatets", "2-1300")
            .Answer("getgamedataupdate", "1300#3600#" + StoreApp.Pass(0, 0) + "#");
        await app.Run(StoreApp.Store.SyncAllGames(false, false));
        Assert.Equal(StoreApp.Pass(0, 0), StoreApp.Store.GetGame(2)!.moves);

        app.Script.Answer("getlistofactivegames", "1-1");
        // This forces the whole list, whose only entry is 1-1: game 2 must stay and no second
        // update may be asked for.
        await app.Run(StoreApp.Store.SyncAllGames(true, false));
        Assert.Single(StoreApp.Store.activeGames);
        Assert.Equal(1, app.Script.Count("getgamedataupdate"));
    }
}
