/*
 * Plays whole games with two, three and four scripted players and checks the outcome. Each round
 * of the loop fetches the game, verifies that no tile was lost, and does one thing: lets the clock
 * run out, resigns a seat, swaps, plays or passes. The branches are tried in that order, so the
 * two scripted events come before ordinary moves. After the loop, the counts kept on the way, the
 * winner and the stored ratings are compared with the final game data.
 */
namespace Quorvel.Server.Tests;

public sealed class WholeGameTests
{
    /// <summary>More turns than a game of one tile a move can take.</summary>
    private const int MostTurns = 600;

    /// <summary>
    /// Both numbers are rounds of the loop, counted from 0, and not move numbers: a free swap uses
    /// up a round without passing the turn.
    /// </summary>
    private const int TimeOutAt = 5;
    private const int ResignAt = 9;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task Scripted_players_play_a_game_with_swaps_blanks_a_time_out_and_a_resign_to_its_end_losing_no_tile(
        int players
    )
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, players);
        int plays = 0;
        int swaps = 0;
        for (int turn = 0; turn < MostTurns; turn++)
        {
            GameData seen = await game.FetchAsync();
            // Checked before the end test, so the finished game is covered as well.
            Assert.True(ScriptedGame.TilesAreWhole(seen));
            if (seen.has_finished_flag == 1)
                break;
            int seat = seen.turn_index;
            GameData mine = await game.FetchAsync(seat);
            // Nobody moves in this round; a full move time goes by and the server itself must end
            // the turn. Below, the seat that resigns is the next one, not the one in turn, and
            // two-player games skip it because a resignation would end them.
            if (turn == TimeOutAt)
                server.Advance(TimeSpan.FromSeconds(seen.time_per_move));
            else if (turn == ResignAt && players > 2)
                Assert.Equal(ServerReplyText.Success, await game.ResignAsync((seat + 1) % players));
            else if (!mine.free_swap_used[seat] && mine.n_tiles_in_bag > 0)
            {
                // The free swap keeps the turn, so the same seat is back in the next round with
                // the flag set. Each seat thus swaps once, which is why the swaps must equal the
                // number of players.
                Assert.Equal(ServerReplyText.Success, await game.SwapAsync(seat, mine, 2));
                swaps++;
            }
            else if (ScriptedGame.FindPlay(mine, seat) is { } move)
            {
                Assert.Equal(MoveReplies.Played, (await game.PlayAsync(seat, mine, move)).result_code);
                plays++;
            }
            else
                Assert.Equal(ServerReplyText.Success, await game.PassAsync(seat));
        }

        GameData end = await game.FetchAsync();
        // A game that is still on after all these turns tells how it got there, and whether the server holds it ended.
        Assert.True(
            end.has_finished_flag == 1,
            $"Still on after {MostTurns} turns; stored as ended: "
                + server.Scalar<bool>("SELECT has_finished FROM games WHERE game_nr = @GameNr", new { game.GameNr })
                + "; the moves: "
                + end.moves
        );
        Assert.Equal(players, swaps);
        Assert.True(plays > 20, $"only {plays} plays");
        Assert.True(end.n_blank_tiles_played.Sum() > 0);
        Assert.Equal(1, end.timeout_count.Sum());
        Assert.Equal(players > 2 ? 1 : 0, end.resign_flags.Count(flag => flag));
        int best = end.scores.Take(players).Max();
        // A single best score names its seat as the winner; a shared one gives -1.
        Assert.Equal(
            end.scores.Count(score => score == best) == 1 ? Array.IndexOf(end.scores, best) : -1,
            end.winner_index
        );
        // A player without a row in ratings counts as 1000, the value everyone starts from, so the
        // rating must equal 1000 plus the change reported by the game.
        int[] ratings =
        [
            .. end
                .player_nrs.Take(players)
                .Select(nr =>
                    server
                        .Query<int>("SELECT rating FROM ratings WHERE player_nr = @nr", new { nr })
                        .DefaultIfEmpty(1000)
                        .Single()
                ),
        ];
        int[] changes = [.. end.rating_changes.Take(players)];
        Assert.Equal([.. changes.Select(change => 1000 + change)], ratings);
        // Between two equally rated players the winner takes 10 points from the loser and a draw
        // moves none. Games of three or four leave the ratings alone.
        if (players == 2)
            Assert.Equal(
                end.winner_index switch
                {
                    0 => [10, -10],
                    1 => [-10, 10],
                    _ => [0, 0],
                },
                changes
            );
        else
            Assert.All(changes, change => Assert.Equal(0, change));
    }
}
