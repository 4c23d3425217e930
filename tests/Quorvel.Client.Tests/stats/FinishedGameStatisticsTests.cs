/*
 * Checks that a game's end, once seen by the player, makes the next statistics sync ask the server
 * even if the stored record is fresh. Opening such a game sets forceSync, and the following
 * SyncPlayerStatistics fetches and clears it. The first test isolates this rule on a board with
 * canned answers; the second plays it through with a real game, from the other player's
 * resignation to the counted result.
 */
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
                // The record is stamped with the current time, so its age gives no reason to
                // fetch. A request can then only come from the end of the game being new.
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
        // Holds in both cases: the flag was either used up by the fetch or not set at all.
        Assert.False(statistics.forceSync);
    }

    [AvaloniaFact]
    public async Task Opening_a_game_that_ended_meanwhile_marks_its_end_seen_and_the_statistics_count_it()
    {
        await using Journey journey = await Journey.StartAsync(2);
        int me = journey.Game.Seats[journey.Seat].PlayerNr;
        var statistics = StatisticsDataManager.Instance;
        // Leaves a freshly synced record behind, so the later request cannot be explained by an
        // old or absent one.
        await journey.Run(statistics.SyncPlayerStatistics(me));
        // The player goes back to the games list, and there hears that the other gave up after the first move.
        // The back key first puts away what lies over the board, such as the first game's hint, then leaves.
        for (int press = 0; press < 3 && journey.Page.pageVisible; press++)
        {
            journey.Page.OnBackButtonPress();
            journey.App.Frames(20);
        }
        Assert.False(journey.Page.pageVisible, "the game screen is still open");
        GameData mine = await journey.Game.FetchAsync(journey.Seat);
        Assert.True(
            (await journey.Game.PlayAsync(journey.Seat, mine, ScriptedGame.FindPlay(mine, journey.Seat)!)).IsAccepted
        );
        await journey.Game.ResignAsync(1 - journey.Seat);
        // The sync brings the finished game to the device, but hearing of the end is not seeing
        // it: the flag checked next stays false until the game is opened.
        await journey.Run(GameDataManager.Instance.PerformImmediateSpecificSync(journey.Game.GameNr, true));
        Assert.False(GameDataManager.Instance.LoadGameDataObject(journey.Game.GameNr)!.player_has_seen_finish);

        var asked = new List<string>();
        // Set only now, so the list holds no request from the earlier steps. The action may stand
        // in the query or in the body, hence both are joined before the search. Reading the body
        // buffers it, so it can still be sent on.
        journey.Interceptor = async (request, send) =>
        {
            string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
            asked.Add(
                (request.RequestUri!.Query.TrimStart('?') + "&" + body)
                    .Split('&')
                    .FirstOrDefault(field => field.StartsWith("action=", StringComparison.Ordinal))
                    ?? ""
            );
            return await send();
        };
        journey.App.Seconds(1);
        await journey.Run(
            GamePlayManager.Instance.OpenGame(journey.Game.GameNr, GameData.AllMoves, false, false, false)
        );
        await journey.App.Until(() => asked.Contains("action=getplayerdata"), "my record again");

        Assert.True(GameDataManager.Instance.LoadGameDataObject(journey.Game.GameNr)!.player_has_seen_finish);
        // Opening the game only raises the flag; it stays up until the sync below has fetched.
        Assert.True(statistics.forceSync);
        await journey.Run(statistics.SyncPlayerStatistics(me));
        Assert.Contains("action=getallplayerstatistics", asked);
        Assert.False(statistics.forceSync);
        // Summed over the player's records, whatever kinds of game they are for: the one resigned
        // game must be counted exactly once.
        Assert.Equal(1, statistics.GetPlayerStatistics(me).Sum(record => record.nr_games));
    }
}
