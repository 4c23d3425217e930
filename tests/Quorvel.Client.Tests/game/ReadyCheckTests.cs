/*
 * Covers how the store ends a clocked game whose players did not all report ready, and how it
 * clears old finished games away. The ready check tests put an unstarted game into the store,
 * script the poll's reply and count the requests that close the game. The clean-up test fills both
 * the list and the local files, because a removed game has to leave both and be reported to the
 * server.
 */
namespace Quorvel.Client.Tests;

public sealed class ReadyCheckTests
{
    /// <summary>
    /// With no moves the game counts as unstarted. Prepare comes before the game enters the list,
    /// and a refusal fails the test at once.
    /// </summary>
    private static StoreApp WithClockedGame(string moves = "")
    {
        var app = new StoreApp();
        GameData game = StoreApp.Game(2, moves, timePerMove: 90);
        Assert.True(ReceivedGames.Prepare(game, app.Now, StoreApp.Me));
        StoreApp.Store.AddGameDataToList(game);
        return app;
    }

    /// <summary>
    /// No reply and an unreadable one leave the game alone, as does 1-1, where both are ready. In
    /// 1-0 the second player is missing, so one close request goes out and the game is marked
    /// finished.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(null, false)]
    [InlineData("ready", false)]
    [InlineData("1-1", false)]
    [InlineData("1-0", true)]
    public async Task Only_an_answered_poll_that_finds_a_player_not_ready_ends_the_game(string? flags, bool ended)
    {
        using var app = WithClockedGame();
        app.Script.Answer("getreadycheckinfo", flags).Answer("closeunstartedclockedgame", "SUCCESS");

        await app.Run(StoreApp.Store.TerminateClockedGameDueToReadyCheckFail(2));

        Assert.Equal(ended ? 1 : 0, app.Script.Count("closeunstartedclockedgame"));
        GameData game = StoreApp.Store.GetGame(2)!;
        Assert.Equal(ended, game.is_terminated_clocked_game);
        Assert.Equal(ended ? 1 : 0, game.has_finished_flag);
        // The busy flag must be down again whatever the poll said, even after a failed one.
        Assert.False(StoreApp.Store.inTerminatingClockedGame);
    }

    [AvaloniaFact]
    public async Task A_game_ended_twice_at_once_is_closed_once_and_stays_finished_and_seen_in_its_file()
    {
        using var app = WithClockedGame();
        app.Script.Answer("getreadycheckinfo", "1-0");

        // Both calls start before a frame runs, so the second comes while the first is still under
        // way. Awaiting the first here would not test that overlap.
        Task first = StoreApp.Store.TerminateClockedGameDueToReadyCheckFail(2);
        Task second = StoreApp.Store.TerminateClockedGameDueToReadyCheckFail(2);
        await app.Run(Task.WhenAll(first, second));

        Assert.Equal(1, app.Script.Count("closeunstartedclockedgame"));
        GameData stored = StoreApp.Store.LoadGameDataObject(2)!;
        Assert.True(stored.is_terminated_clocked_game);
        Assert.Equal(1, stored.has_finished_flag);
        Assert.True(stored.player_has_seen_finish);
        // The two values of the reply fill the first two of four seats, and the rest stay 0.
        Assert.Equal([1, 0, 0, 0], StoreApp.Store.GetGame(2)!.ready_check_flag);
    }

    [AvaloniaFact]
    public async Task A_clocked_game_with_a_move_is_never_ended_by_the_ready_check()
    {
        using var app = WithClockedGame(StoreApp.Pass(0, 0));
        // Nobody is ready, which would end an unstarted game. The single pass in the move string
        // is what prevents it.
        app.Script.Answer("getreadycheckinfo", "0-0");

        await app.Run(StoreApp.Store.TerminateClockedGameDueToReadyCheckFail(2));

        Assert.Equal(0, app.Script.Count("closeunstartedclockedgame"));
    }

    [AvaloniaFact]
    public async Task The_clean_up_removes_old_finished_games_and_leaves_running_ones()
    {
        using var app = new StoreApp();
        Assert.False(StoreApp.Store.cleaningUpGames);
        // A run over an empty list must still ask the games page to refresh.
        await app.Run(StoreApp.Store.CleanUpOldGamesFoundLocally(0));
        Assert.True(UIScreenController.Instance.myGamesPage.needToRefresh);

        // Three passes in turn by the two seats finish games 2 and 4. Game 3 has no moves and is
        // still running.
        string ended = StoreApp.Pass(0, 0) + "," + StoreApp.Pass(1, 1) + "," + StoreApp.Pass(2, 0);
        foreach (GameData game in new[] { StoreApp.Game(2, ended), StoreApp.Game(3), StoreApp.Game(4, ended) })
        {
            game.last_update_ts = app.Now - 10;
            Assert.True(ReceivedGames.Prepare(game, app.Now, StoreApp.Me));
            StoreApp.Store.AddGameDataToList(game);
            StoreApp.Store.SaveGameDataObject(game);
        }
        await app.Run(StoreApp.Store.CleanUpOldGamesFoundLocally(0));

        Assert.Equal([3], StoreApp.Store.activeGames.Select(game => game.game_nr));
        // The requests are compared in order: 4 goes before 2, the reverse of the order in which
        // they were added.
        Assert.Equal(
            ["4", "2"],
            app.Script.Requests.Where(r => r.Action == "removeactivegamenr").Select(r => r.Fields["gamenr"])
        );
        Assert.Null(StoreApp.Store.LoadGameDataObject(2));
    }
}
