/*
 * Checks how SyncSpecificGame brings one stored game up to date. WithStoredGame puts a prepared
 * game in the list and on file, the script answers getgamedataupdate, and the tests compare the
 * request's fields, the game in memory and its file. Replies start with the update time, the
 * seconds left for the turn and the moves, separated by #. An unreadable or outdated reply must
 * leave both copies of the game as they were. The tests also cover when a request is held back and
 * when it is forced.
 */
namespace Quorvel.Client.Tests;

public sealed class GameSyncTests
{
    /// <summary>
    /// Starts the app and stores the game in the list and in its file, so that a sync has both to
    /// update. The opponent is made known by name as well. The caller disposes the app it gets
    /// back.
    /// </summary>
    private static StoreApp WithStoredGame(GameData game)
    {
        var app = new StoreApp();
        // Asserted because a game that fails to prepare would make the checks that follow
        // meaningless.
        Assert.True(ReceivedGames.Prepare(game, app.Now, StoreApp.Me));
        StoreApp.Store.AddGameDataToList(game);
        StoreApp.Store.SaveGameDataObject(game);
        PlayerDataManager.Instance.otherPlayerData.Add(
            new PublicPlayerData { player_nr = StoreApp.Opponent, player_name = "Bo" }
        );
        return app;
    }

    /// <summary>
    /// Counts over the whole log of the app, so the number adds up from sync to sync: it stays at 1
    /// when a later sync announces nothing.
    /// </summary>
    private int Announcements(StoreApp app) =>
        app.LogLines.Count(line => line.StartsWith("GameDataManager: announcing move", StringComparison.Ordinal));

    [AvaloniaFact]
    public async Task A_sync_merges_the_new_moves_and_only_a_new_move_is_announced()
    {
        using var app = WithStoredGame(StoreApp.Game(2, StoreApp.Pass(0, 0)));
        var store = StoreApp.Store;
        string both = StoreApp.Pass(0, 0) + "," + StoreApp.Pass(1, 1);
        // Update time 1500, 3600 seconds for the turn, and both moves, of which the first is
        // already stored.
        app.Script.Answer("getgamedataupdate", "1500#3600#" + both + "#");

        await app.Run(store.SyncSpecificGame(2, false, 0));

        // The stored game has move 0, so moves are asked for from number 1 on, along with the
        // stored update time of 1000.
        Assert.Equal("1", app.Script.Last("getgamedataupdate")["movenrstart"]);
        Assert.Equal("1000", app.Script.Last("getgamedataupdate")["lastupdatetslocal"]);
        Assert.Equal(both, store.GetGame(2)!.moves);
        // Seats 0 and 1 have both passed, so the turn is back at seat 0.
        Assert.Equal(0, store.GetGame(2)!.turn_index);
        Assert.Equal(both, store.LoadGameDataObject(2)!.moves);
        Assert.Equal(1, Announcements(app));

        // The clock of the turn moved on, but nobody moved.
        app.Script.Answer("getgamedataupdate", "1600#3000##");
        await app.Run(store.SyncSpecificGame(2, false, 0));
        Assert.Equal(1600, store.GetGame(2)!.last_update_ts);
        Assert.Equal(1, Announcements(app));

        // Nothing changed at all.
        app.Script.Answer("getgamedataupdate", "");
        await app.Run(store.SyncSpecificGame(2, false, 0));
        Assert.Equal(1600, store.GetGame(2)!.last_update_ts);
        // The three requests carry different update times, 1000, 1500 and 1600, so none counts as
        // a repeat of the one before.
        Assert.Equal(3, app.Script.Count("getgamedataupdate"));
    }

    /// <summary>
    /// The replies fail at different points: a move that does not replay, too few parts, and a list
    /// of seats that breaks off.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("1500#3600#m1-9-1-what#")]
    [InlineData("1500#3600")]
    [InlineData("1500#3600##1,2#11#22")]
    public async Task An_update_that_cannot_be_read_or_replayed_leaves_the_stored_game_and_its_file(string reply)
    {
        using var app = WithStoredGame(StoreApp.Game(2, StoreApp.Pass(0, 0)));
        var store = StoreApp.Store;
        app.Script.Answer("getgamedataupdate", reply);

        await app.Run(store.SyncSpecificGame(2, false, 0));

        Assert.Equal(StoreApp.Pass(0, 0), store.GetGame(2)!.moves);
        // The replies carry 1500; the old 1000 in memory and on file shows that an update is
        // applied whole or not at all.
        Assert.Equal(1000, store.GetGame(2)!.last_update_ts);
        Assert.Equal(1000, store.LoadGameDataObject(2)!.last_update_ts);
    }

    /// <summary>
    /// A game with a day per move sends one request for two calls. At 90 seconds a move, or when
    /// forced, both calls go out.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(86400, false, 1)]
    [InlineData(90, false, 2)]
    [InlineData(86400, true, 2)]
    public async Task A_second_identical_request_within_half_a_second_is_held_back_only_for_slow_games(
        int timePerMove,
        bool force,
        int requests
    )
    {
        using var app = WithStoredGame(StoreApp.Game(2, StoreApp.Pass(0, 0), timePerMove));
        app.Script.Answer("getgamedataupdate", "");

        await app.Run(StoreApp.Store.SyncSpecificGame(2, force, 0));
        // Follows the first call without a wait, to fall within the half second.
        await app.Run(StoreApp.Store.SyncSpecificGame(2, force, 0));

        Assert.Equal(requests, app.Script.Count("getgamedataupdate"));
    }

    [AvaloniaFact]
    public async Task A_game_that_invites_me_asks_for_every_move_and_a_finished_game_is_synced_only_when_forced()
    {
        GameData invitation = StoreApp.Game(2, players: [StoreApp.Opponent, 0, 0, 0]);
        invitation.invited_players = [0, StoreApp.Me, 0, 0];
        using var app = WithStoredGame(invitation);
        app.Script.Answer("getgamedataupdate", "");
        await app.Run(StoreApp.Store.SyncSpecificGame(2, true, 0));
        Assert.Equal("-1", app.Script.Last("getgamedataupdate")["movenrstart"]);

        // Three passes in a row end the game, which the finished flag confirms after Prepare.
        GameData finished = StoreApp.Game(
            3,
            StoreApp.Pass(0, 0) + "," + StoreApp.Pass(1, 1) + "," + StoreApp.Pass(2, 0)
        );
        Assert.True(ReceivedGames.Prepare(finished, app.Now, StoreApp.Me));
        Assert.Equal(1, finished.has_finished_flag);
        StoreApp.Store.AddGameDataToList(finished);
        // The count stays at the one request made for the invitation; the forced call after it
        // makes two.
        await app.Run(StoreApp.Store.SyncSpecificGame(3, false, 0));
        Assert.Equal(1, app.Script.Count("getgamedataupdate"));
        await app.Run(StoreApp.Store.SyncSpecificGame(3, true, 0));
        Assert.Equal(2, app.Script.Count("getgamedataupdate"));
    }

    [AvaloniaFact]
    public async Task An_update_that_arrives_after_a_newer_one_leaves_the_newer_game_in_place()
    {
        using var app = WithStoredGame(StoreApp.Game(2, StoreApp.Pass(0, 0)));
        var store = StoreApp.Store;
        string both = StoreApp.Pass(0, 0) + "," + StoreApp.Pass(1, 1);
        // Holds back the first answer until the test sets it, which makes the order of arrival
        // certain.
        var older = new TaskCompletionSource<string?>();
        int asked = 0;
        // The counter gives the first request the held answer and the second one its reply at
        // once, with time 1200 and both moves.
        app.Script.AnswerLater(
            "getgamedataupdate",
            _ => ++asked == 1 ? older.Task : Task.FromResult<string?>("1200#3600#" + both + "#")
        );

        // The first request's answer is held up on the line until the second's has been applied.
        Task first = store.SyncSpecificGame(2, true, 0);
        // Without this wait the second request could reach the script first and be given the held
        // answer.
        await app.App.Until(() => asked == 1, "the first request");
        await app.Run(store.SyncSpecificGame(2, true, 0));
        // Had this late reply been applied, it would have put back the time to 1100, dropped the
        // second move and left 50 seconds on the clock.
        older.SetResult("1100#50#" + StoreApp.Pass(0, 0) + "#");
        await app.Run(first);

        GameData game = store.GetGame(2)!;
        Assert.Equal((1200, both), (game.last_update_ts, game.moves));
        // The deadline is the moment of the update plus 3600 seconds; the range allows ten seconds
        // for the test to run.
        Assert.InRange(game.current_turn_deadline_ts - app.Now, 3590, 3600);
        Assert.Equal(1200, store.LoadGameDataObject(2)!.last_update_ts);
    }
}
