/*
 * Plays a two-seat game to its end on a test server, then reads its results back through the
 * client's shared StatisticsDataManager. FinishedGameAsync does the playing and hands server and
 * game to the caller, which has to dispose the server. One test moves the clocks around the
 * 180-second limit and uses object identity to tell a cached record from a fetched one. The other
 * starts three syncs at once and checks what the store holds for players with games, without games
 * and unknown to it.
 */
namespace Quorvel.Client.Tests;

/// <summary>The statistics store against the real server, after games played out by scripted players.</summary>
public sealed class StatisticsStoreTests
{
    /// <summary>A game of two played to its end; the client is logged in as its first seat.</summary>
    internal static async Task<(TestServer Server, ScriptedGame Game)> FinishedGameAsync()
    {
        TestServer server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        // The cap of 600 turns keeps a game that never ends from hanging the run: the loop then
        // runs out and the assertion after it fails. The first fetch tells whose turn it is, the
        // second gets the game as that seat sees it, which FindPlay needs to choose a move.
        for (int turn = 0; turn < 600; turn++)
        {
            GameData seen = await game.FetchAsync();
            if (seen.has_finished_flag == 1)
                break;
            int seat = seen.turn_index;
            GameData mine = await game.FetchAsync(seat);
            if (ScriptedGame.FindPlay(mine, seat) is { } move)
                Assert.True((await game.PlayAsync(seat, mine, move)).IsAccepted);
            else
                Assert.Equal(ServerReplyText.Success, await game.PassAsync(seat));
        }
        Assert.Equal(1, (await game.FetchAsync()).has_finished_flag);
        return (server, game);
    }

    [AvaloniaFact]
    public async Task Statistics_arrive_stay_fresh_for_180_seconds_and_are_fetched_again_after()
    {
        (TestServer server, ScriptedGame game) = await FinishedGameAsync();
        // FinishedGameAsync returns the server in a tuple, so it is bound again here to have it
        // disposed when the test ends.
        await using TestServer owned = server;
        int me = game.Seats[0].PlayerNr;
        using TestApp client = GameServers.LoggedIn(server, me, game.Seats[0].Player.SessionId!);
        var store = StatisticsDataManager.Instance;

        await client.Run(store.SyncPlayerStatistics(me));
        PlayerStatistics record = Assert.Single(store.GetPlayerStatistics(me));
        Assert.Equal((1, "D1-N2-GS1-BS1"), (record.nr_games, record.game_type));
        Assert.Equal(1, store.GetNumberOfGamesWithGivenDictionary(1));
        Assert.Equal(0, store.GetNumberOfGamesWithGivenDictionary(11));
        Assert.Equal(1, store.GetPlayerMilestones(me).n_games_finished);
        int arrived = record.last_sync_ts;

        // At 180 seconds the very same object must come back, which shows that no new list
        // replaced it.
        server.Advance(TimeSpan.FromSeconds(180));
        client.Seconds(1.1f);
        await client.Run(store.SyncPlayerStatistics(me));
        Assert.Same(record, Assert.Single(store.GetPlayerStatistics(me)));

        // Two seconds more pass the limit, so the same call now yields a new object with a later
        // timestamp.
        server.Advance(TimeSpan.FromSeconds(2));
        client.Seconds(1.1f);
        await client.Run(store.SyncPlayerStatistics(me));
        PlayerStatistics again = Assert.Single(store.GetPlayerStatistics(me));
        Assert.NotSame(record, again);
        Assert.True(again.last_sync_ts > arrived);

        // The record has only just arrived and would count as fresh, so a new object can come only
        // from the flag. The sync must also lower the flag again.
        store.forceSync = true;
        await client.Run(store.SyncPlayerStatistics(me));
        Assert.NotSame(again, Assert.Single(store.GetPlayerStatistics(me)));
        Assert.False(store.forceSync);
    }

    [AvaloniaFact]
    public async Task A_fetch_asked_for_during_another_waits_and_fetches_and_a_player_without_games_has_only_milestones()
    {
        (TestServer server, ScriptedGame game) = await FinishedGameAsync();
        await using TestServer owned = server;
        (int stranger, _) = server.SeedPlayer("Stranger");
        int me = game.Seats[0].PlayerNr;
        int opponent = game.Seats[1].PlayerNr;
        using TestApp client = GameServers.LoggedIn(server, me, game.Seats[0].Player.SessionId!);
        var store = StatisticsDataManager.Instance;

        // None is awaited before the next starts, so the later two are asked for while the first
        // is still under way.
        Task first = store.SyncPlayerStatistics(me);
        Task second = store.SyncPlayerStatistics(opponent);
        Task third = store.SyncPlayerStatistics(stranger);
        await client.Run(Task.WhenAll(first, second, third));

        // The order shows that the lists were stored in the order of asking. The stranger gets no
        // list at all, not an empty one, on which list[0] would throw.
        Assert.Equal([me, opponent], store.thePlayerStatisticsListList.Select(list => list[0].player_nr));
        Assert.Equal(-1, store.GetPlayerStatisticsIndex(stranger));
        Assert.Empty(store.GetPlayerStatistics(stranger));
        Assert.True(store.HasPlayerMilestones(stranger));
        Assert.Equal(0, store.GetPlayerMilestones(stranger).n_games_finished);
        Assert.False(store.HasPlayerMilestones(99_999));
        // Asking about an unknown player must not leave a record behind in the list.
        Assert.DoesNotContain(store.achievementDataList, record => record.player_nr == 99_999);
        Assert.False(store.isCurrentlySyncing);
    }
}
