/*
 * Folds one seat's tally into a running record: counts and totals are added up, bests replaced
 * only when beaten. The record is changed in place and not stored, so it has to go through
 * StatisticsStore.Save afterwards. Nothing here remembers which games were added, so a second call
 * for the same game counts it twice.
 */
namespace Quorvel.Server;

/// <summary>Adds one seat's finished game to its player's record for that kind of game.</summary>
public static class StatisticsCounting
{
    public static void Add(PlayerStatistics record, SeatTally seat, int gameNr, int rating)
    {
        record.nr_games++;
        record.nr_wins += seat.Won ? 1 : 0;
        record.nr_draws += seat.Tied ? 1 : 0;
        // A resigned seat that neither won nor tied counts as a loss as well as a resignation.
        record.nr_losses += seat.Won || seat.Tied ? 0 : 1;
        record.nr_resigns += seat.Resigned ? 1 : 0;
        // A tie ends the run too: after three wins it drops to 0, while the longest stays 3. The
        // longest is taken afterwards so that it includes this game.
        record.current_win_streak = seat.Won ? record.current_win_streak + 1 : 0;
        record.longest_win_streak = Math.Max(record.longest_win_streak, record.current_win_streak);
        for (int tiles = 0; tiles < PlayerStatistics.RackTiles; tiles++)
            record.nr_play_moves[tiles] += seat.PlaysByTiles[tiles];
        record.nr_tiles_swapped += seat.TilesSwapped;
        record.nr_swap_moves += seat.Swaps;
        record.nr_pass_moves += seat.Passes;
        record.nr_timeouts += seat.Timeouts;
        record.total_score += seat.MovePoints;
        record.total_turn_time += seat.TurnTime;
        record.total_score_finished_games += seat.FinalScore;
        record.player_rating = rating;
        record.player_rating_max = Math.Max(record.player_rating_max, rating);
        // The game number moves together with its score, and an equal score leaves the earlier
        // game in place.
        if (seat.FinalScore > record.max_gscore)
            (record.max_gscore, record.max_gscore_game_nr) = (seat.FinalScore, gameNr);
        if (seat.Bingos > record.max_nr_bingos)
            (record.max_nr_bingos, record.max_nr_bingos_game_nr) = (seat.Bingos, gameNr);
        if (seat.BestMove > record.max_mscore)
            (record.max_mscore, record.max_mscore_game_nr, record.max_mscore_move_nr) = (
                seat.BestMove,
                gameNr,
                seat.BestMoveNr
            );
        if (seat.BestBingo > record.max_bingo_points)
            (record.max_bingo_points, record.max_bingo_word, record.max_bingo_game_nr, record.max_bingo_move_nr) = (
                seat.BestBingo,
                seat.BestBingoWord,
                gameNr,
                seat.BestBingoMoveNr
            );
        // A "-" marks a record without a word and counts as length 0; taken as length 1, it would
        // keep out a one-letter word.
        if (seat.LongestWord.Length > (record.longest_word == "-" ? 0 : record.longest_word.Length))
            record.longest_word = seat.LongestWord;
    }
}
