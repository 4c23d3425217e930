namespace Quorvel.Client.Tests;

public sealed class FinishedGameStatisticsTests
{
    [AvaloniaTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public async Task Opening_a_game_whose_end_is_new_has_the_next_statistics_fetched_however_fresh(
        bool seenBefore,
        bool refetched
    )
    {
        using var board = new BoardFixture
        {
            Answer = action => action == "getallplayerstatistics" ? "EMPTY###{}" : "ERROR",
        };
        var statistics = StatisticsDataManager.Instance;
        statistics.thePlayerStatisticsListList.Add([
            new PlayerStatistics
            {
                player_nr = BoardFixture.Me,
                game_type = "D1-N2-GS1-BS1",
                last_sync_ts = Utilities.Instance.GetCurrentTS(),
            },
        ]);
        GameData game = BoardFixture.Game();
        game.has_finished_flag = 1;
        game.player_has_seen_finish = seenBefore;
        await board.Open(game);

        Task fetch = statistics.SyncPlayerStatistics(BoardFixture.Me);
        await board.App.Until(() => fetch.IsCompleted, "the statistics");
        Assert.Equal(refetched, board.Requests.Contains("getallplayerstatistics"));
        Assert.False(statistics.forceSync);
    }
}
