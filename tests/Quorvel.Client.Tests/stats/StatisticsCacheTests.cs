/*
 * Feeds StatisticsDataManager through a scripted transport, so each test decides exactly what the
 * server says. The helpers build a valid reply for the player named in the request's query. The
 * first test fills the store past its limit and looks at the order of what is left. The second
 * sends a reply that cannot be read, checks that nothing was kept, and then sends a good one
 * through the same store.
 */
using System.Net;

namespace Quorvel.Client.Tests;

/// <summary>
/// The statistics store's own rules, answered from a script: how many players it holds, and that a reply it cannot
/// read leaves it as it was.
/// </summary>
public sealed class StatisticsCacheTests
{
    /// <summary>
    /// A reply has two halves joined by ###: a JSON array of game records and a single milestones
    /// object. The values 3 games and 2 wins are what the tests look for later.
    /// </summary>
    private static string GoodReply(int playerNr) =>
        "[{\"player_nr\":"
        + Wire.Text(playerNr)
        + ",\"game_type\":\"D1-N2-GS1-BS1\",\"nr_games\":3}]###{\"player_nr\":"
        + Wire.Text(playerNr)
        + ",\"n_games_won\":2}";

    /// <summary>
    /// Takes the player number from the query string. Single makes the test fail if the parameter
    /// is missing or given twice.
    /// </summary>
    private static int PlayerAsked(HttpRequestMessage request) =>
        Wire.Int(
            request
                .RequestUri!.Query.TrimStart('?')
                .Split('&')
                .Single(pair => pair.StartsWith("playernr=", StringComparison.Ordinal))
                .AsSpan("playernr=".Length)
        );

    private static HttpResponseMessage Ok(string body) => new(HttpStatusCode.OK) { Content = new StringContent(body) };

    /// <summary>
    /// The list runs from the longest ago to the latest fetch, and its last place belongs to the
    /// newest.
    /// </summary>
    [AvaloniaFact]
    public async Task The_player_fetched_longest_ago_makes_room_and_a_fetch_again_moves_a_player_to_the_end()
    {
        var transport = new ScriptedTransport(request => Ok(GoodReply(PlayerAsked(request))));
        using var app = new TestApp(transport: transport).Start();
        var store = StatisticsDataManager.Instance;

        // One more than the store holds: after 21 fetches player 1 is out and players 2 to 21
        // remain, in that order.
        for (int nr = 1; nr <= 21; nr++)
            await app.Run(store.SyncPlayerStatistics(nr));
        Assert.Equal(Enumerable.Range(2, 20), store.thePlayerStatisticsListList.Select(list => list[0].player_nr));
        Assert.Empty(store.GetPlayerStatistics(1));
        // Milestone records are never dropped.
        Assert.Equal(2, store.GetPlayerMilestones(1).n_games_won);

        // Player 5 is still in the store, so the flag is set to have the player fetched again. The
        // entry must move and not double, which is why the count stays 20.
        store.forceSync = true;
        await app.Run(store.SyncPlayerStatistics(5));
        Assert.Equal(5, store.thePlayerStatisticsListList[^1][0].player_nr);
        Assert.Equal(20, store.thePlayerStatisticsListList.Count);
        Assert.Single(store.thePlayerStatisticsListList, list => list[0].player_nr == 5);
    }

    /// <summary>
    /// The sixth case is the telling one: its records are sound and only the milestones are cut
    /// short, yet nothing may be stored. Both halves therefore have to be read before either is
    /// kept.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("")]
    [InlineData("ERROR: INTERNAL")]
    [InlineData("MAINTENANCE")]
    [InlineData("<html><body>Bad gateway</body></html>")]
    [InlineData("[{\"player_nr\":7,\"game_type\":\"D1-N2###{\"player_nr\":7}")]
    [InlineData("[{\"player_nr\":7,\"game_type\":\"D1-N2-GS1-BS1\",\"nr_games\":3}]###{\"player_nr\":7,")]
    [InlineData(null)] // no connection
    public async Task A_reply_that_cannot_be_read_changes_nothing_and_the_next_call_fetches_again(string? rubbish)
    {
        // The transport's lambda captures this variable, so assigning it later changes what the
        // next request receives. A null stands for no connection.
        string? reply = rubbish;
        var transport = new ScriptedTransport(_ => reply is null ? null : Ok(reply));
        using var app = new TestApp(transport: transport).Start();
        var store = StatisticsDataManager.Instance;

        await app.Run(store.SyncPlayerStatistics(7));
        Assert.Empty(store.thePlayerStatisticsListList);
        Assert.False(store.HasPlayerMilestones(7));
        // The flag must be down after a failure too, so that the call below is free to fetch.
        Assert.False(store.isCurrentlySyncing);

        reply = GoodReply(7);
        await app.Run(store.SyncPlayerStatistics(7));
        Assert.Equal(3, Assert.Single(store.GetPlayerStatistics(7)).nr_games);
        Assert.Equal(2, store.GetPlayerMilestones(7).n_games_won);
    }
}
