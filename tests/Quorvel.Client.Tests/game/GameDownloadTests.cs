/*
 * Drives the store's intake of games from the server: the full reply taken at login, reading done
 * ahead of that step, and the fetch of a single game. Each test starts a StoreApp, hands the
 * store's task to app.Run, and then compares activeGames, the game files and the requests that
 * app.Script kept. The login tests pass the reply to GetAllGameDataFromServer as text, so they
 * need no script answers; only the single-game tests fill the script's table. A test that looks at
 * the disk itself must flush LocalFiles first.
 */
namespace Quorvel.Client.Tests;

public sealed class GameDownloadTests
{
    /// <summary>
    /// Server records and stored copies are combined game by game: the record supplies the moves,
    /// the stored copy the rack and the rematch number, and a record that cannot be used leaves the
    /// stored copy standing.
    /// </summary>
    [AvaloniaFact]
    public async Task At_login_every_sound_game_is_stored_and_a_local_copy_keeps_what_only_this_device_knows()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        // The local copy has no move while the server's record of game 2 has one pass, so the
        // asserts can tell which side each value came from.
        GameData local = StoreApp.Game(2);
        local.tile_locations = new TileLocations("GFEDCBA");
        local.rematch_gamenr = 9;
        store.SaveGameDataObject(local);
        GameData unsoundLocal = StoreApp.Game(5);
        store.SaveGameDataObject(unsoundLocal);
        GameData unsound = StoreApp.Game(5, "m0-9-0-what");
        // Four records, one for each outcome: game 2 is merged with its copy, game 3 is new to the
        // device, game 4 has text where its seats belong and is dropped, and game 5 has a move
        // that does not replay, so its stored copy is used.
        string reply =
            "["
            + JsonHelper.ToJson(StoreApp.Game(2, StoreApp.Pass(0, 0)))
            + ","
            + JsonHelper.ToJson(StoreApp.Game(3))
            + ",{\"game_nr\": 4, \"player_nrs\": \"nobody\"},"
            + JsonHelper.ToJson(unsound)
            + "]";

        await app.Run(store.GetAllGameDataFromServer(reply));

        // Sorted here because the order of the list is not what this test is about.
        Assert.Equal([2, 3, 5], store.activeGames.Select(game => game.game_nr).Order());
        GameData two = store.GetGame(2)!;
        Assert.Equal(StoreApp.Pass(0, 0), two.moves);
        Assert.Equal(9, two.rematch_gamenr);
        Assert.Equal("GFEDCBA".Length, two.tile_locations!.rackIndex.Length);
        // Game 3 had no local copy, so its rack starts in plain order, 0 to 6.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], store.GetGame(3)!.tile_locations!.rackIndex);
        Assert.Equal("", store.GetGame(5)!.moves);
        Assert.Equal(StoreApp.Pass(0, 0), store.LoadGameDataObject(2)!.moves);
        // The prefix also covers getgamedatamulti and getgamedataupdate: the reply held all that
        // was needed, so no game may be asked for again.
        Assert.Equal(
            0,
            app.Script.Requests.Count(request => request.Action.StartsWith("getgamedata", StringComparison.Ordinal))
        );
    }

    [AvaloniaFact]
    public async Task Games_read_ahead_of_their_step_are_stored_only_from_the_reply_they_were_read_from()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        string earlier = StoreApp.Json(StoreApp.Game(2), StoreApp.Game(3));

        // The login's own reply, read ahead while the steps before the games ran, with one record that is no game.
        string reply = "[" + JsonHelper.ToJson(StoreApp.Game(4)) + ",{\"game_nr\": 5, \"player_nrs\": \"nobody\"}]";
        // The same text goes to both calls, which is what lets the step use the games already
        // read.
        store.ParseReceivedGamesAhead(reply);
        await app.Run(store.GetAllGameDataFromServer(reply));
        Assert.Equal([4], store.activeGames.Select(game => game.game_nr));

        // What was read for an earlier reply never passes for the one the step is given.
        store.activeGames.Clear();
        // Games 2 and 3 are read ahead, but the step gets a reply with game 6 alone; either of
        // them in the list would mean that the wrong reading was used.
        store.ParseReceivedGamesAhead(earlier);
        await app.Run(store.GetAllGameDataFromServer(StoreApp.Json(StoreApp.Game(6))));
        Assert.Equal([6], store.activeGames.Select(game => game.game_nr));

        // And it is taken once: the next step with that text reads it again, as it stands.
        store.activeGames.Clear();
        await app.Run(store.GetAllGameDataFromServer(earlier));
        Assert.Equal([2, 3], store.activeGames.Select(game => game.game_nr).Order());
    }

    [AvaloniaFact]
    public async Task At_the_next_login_only_the_games_that_changed_are_written_again()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        // Gives the path on the disk for a game's file. Its name hides the File class inside this
        // method, which is why the calls below spell out System.IO.File.
        string File(int gameNr) =>
            app.App.App.LocalFiles.PathOf("/gamedata/game_" + StoreApp.Me + "_" + gameNr + ".dat");
        await app.Run(
            store.GetAllGameDataFromServer(StoreApp.Json(StoreApp.Game(2), StoreApp.Game(3), StoreApp.Game(4)))
        );
        // The files are written behind the login; here they are looked at on the disk itself.
        app.App.App.LocalFiles.Flush();
        // No write during the test can leave a stamp from 2001, so a file that still has it was
        // not written again.
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        foreach (int gameNr in new[] { 2, 3, 4 })
            System.IO.File.SetLastWriteTimeUtc(File(gameNr), longAgo);
        // Cutting the file short also renews its stamp, so game 4 is judged below by what its file
        // holds and not by its time.
        System.IO.File.WriteAllText(File(4), "{\"game_nr\": 4, \"mov");
        // With the list emptied, the second login starts from the files and not from games still
        // in memory.
        store.activeGames.Clear();

        // Against the first reply only game 3 differs, by one pass; games 2 and 4 are sent just as
        // before.
        await app.Run(
            store.GetAllGameDataFromServer(
                StoreApp.Json(StoreApp.Game(2), StoreApp.Game(3, StoreApp.Pass(0, 0)), StoreApp.Game(4))
            )
        );
        // Without this flush the writes could still be pending, and an old stamp would prove
        // nothing.
        app.App.App.LocalFiles.Flush();

        Assert.Equal(longAgo, System.IO.File.GetLastWriteTimeUtc(File(2)));
        Assert.NotEqual(longAgo, System.IO.File.GetLastWriteTimeUtc(File(3)));
        Assert.Equal(StoreApp.Pass(0, 0), store.LoadGameDataObject(3)!.moves);
        // A file cut short is written afresh from the server's copy.
        Assert.Equal(4, store.LoadGameDataObject(4)!.game_nr);
    }

    /// <summary>
    /// What was read ahead must not outlive a later save or delete. Game 2 stays as read, game 3 is
    /// saved again, game 4 has a damaged file and game 6 is deleted before the login takes them.
    /// </summary>
    [AvaloniaFact]
    public async Task Games_read_ahead_of_the_login_give_what_their_files_hold_when_the_login_takes_them()
    {
        using var app = new StoreApp();
        var store = StoreApp.Store;
        GameData two = StoreApp.Game(2);
        // The rack is reversed so that it cannot be mistaken for the plain order a game without a
        // copy gets.
        two.tile_locations = new TileLocations("GFEDCBA") { rackIndex = [6, 5, 4, 3, 2, 1, 0] };
        two.rematch_gamenr = 9;
        store.SaveGameDataObject(two);
        GameData three = StoreApp.Game(3);
        three.rematch_gamenr = 5;
        store.SaveGameDataObject(three);
        store.SaveGameDataObject(StoreApp.Game(6));
        app.App.App.LocalFiles.WriteText("/gamedata/game_" + StoreApp.Me + "_4.dat", "{\"game_nr\": 4, \"mov");

        // This has to end before the changes below, or they would be part of what it reads.
        await store.ReadStoredGamesAhead(StoreApp.Me);
        // After the reading, one game changes here and another goes.
        three.rematch_gamenr = 6;
        // The file said 5 when it was read and says 6 now; a 5 after the login would be the
        // outdated reading.
        store.SaveGameDataObject(three);
        store.DeleteGameDataObject(6);
        await app.Run(
            store.GetAllGameDataFromServer(
                StoreApp.Json(
                    StoreApp.Game(2, StoreApp.Pass(0, 0)),
                    StoreApp.Game(3),
                    StoreApp.Game(4),
                    StoreApp.Game(6)
                )
            )
        );

        Assert.Equal(9, store.GetGame(2)!.rematch_gamenr);
        Assert.Equal([6, 5, 4, 3, 2, 1, 0], store.GetGame(2)!.tile_locations!.rackIndex);
        Assert.Equal(6, store.GetGame(3)!.rematch_gamenr);
        // A game new to the device, and one whose file was damaged, which is reported as ever.
        Assert.Equal((-1, -1), (store.GetGame(4)!.rematch_gamenr, store.GetGame(6)!.rematch_gamenr));
        // Reading ahead must not swallow the report of the damaged file of game 4.
        Assert.Contains(app.LogLines, line => line.StartsWith("Error loading game data", StringComparison.Ordinal));
        Assert.Equal(StoreApp.Pass(0, 0), store.LoadGameDataObject(2)!.moves);
    }

    /// <summary>
    /// Game 1 is turned away before any request is made, so the single getgamedata counted below
    /// belongs to game 8. The error it gets makes the store ask for the joinable games once.
    /// </summary>
    [AvaloniaFact]
    public async Task A_game_the_server_no_longer_has_refreshes_the_joinable_games_and_numbers_below_two_are_never_asked()
    {
        using var app = new StoreApp();
        app.Script.Answer("getgamedata", "ERROR: Game does not exist").Answer("getlistofjoinablegames", "EMPTY");

        await app.Run(StoreApp.Store.DownloadGameDataSingle(1, null));
        await app.Run(StoreApp.Store.DownloadGameDataSingle(8, null));

        Assert.Equal(1, app.Script.Count("getgamedata"));
        Assert.Equal("8", app.Script.Last("getgamedata")["gamenr"]);
        Assert.Equal(1, app.Script.Count("getlistofjoinablegames"));
        Assert.Empty(StoreApp.Store.activeGames);
    }

    /// <summary>
    /// The first opening finds no copy, fetches game 9 and stores it; the second finds that file,
    /// so the count of requests stays at one.
    /// </summary>
    [AvaloniaFact]
    public async Task A_game_named_by_a_notification_opens_from_its_copy_or_is_fetched_afresh()
    {
        using var app = new StoreApp();
        app.Script.Answer("getgamedata", JsonHelper.ToJson(StoreApp.Game(9)));

        await app.Run(StoreApp.Store.OpenGameFromPush(9));
        Assert.NotNull(StoreApp.Store.LoadGameDataObject(9));
        await app.Run(StoreApp.Store.OpenGameFromPush(9));

        Assert.Equal(1, app.Script.Count("getgamedata"));
    }
}
