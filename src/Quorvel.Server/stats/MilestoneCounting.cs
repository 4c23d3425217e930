namespace Quorvel.Server;

/// <summary>Adds one seat's finished game to its player's milestone counters.</summary>
public static class MilestoneCounting
{
    /// <summary>A tournament counts as large from this many players.</summary>
    public const int LargeTournament = 10;

    /// <param name="rating">The player's rating in the game's dictionary once the game is counted.</param>
    /// <param name="rated">Whether the game moved ratings: only a game of two does.</param>
    public static void Add(MilestoneData record, SeatTally seat, StoredGame game, int rating, bool rated, long endedTs)
    {
        record.n_games_finished++;
        record.n_bingos += seat.Bingos;
        record.max_number_of_bingos = Math.Max(record.max_number_of_bingos, seat.Bingos);
        record.max_game_score = Math.Max(record.max_game_score, seat.FinalScore);
        record.max_move_score = Math.Max(record.max_move_score, seat.BestMove);
        record.max_single_letter_move_score = Math.Max(record.max_single_letter_move_score, seat.BestSingleTileMove);
        record.max_word_length = Math.Max(record.max_word_length, seat.LongestWord.Length);
        if (rated)
            record.max_rating = Math.Max(record.max_rating, rating);
        record.finish_with_bingo |= seat.FinishedWithBingo;
        record.finish_with_tie |= seat.Tied;
        record.two_consecutive_bingos |= seat.TwoBingosInARow;
        record.double_dw |= seat.TwoDoubleWords;
        record.triple_dw |= seat.ThreeDoubleWords;
        record.double_tw |= seat.TwoTripleWords;
        record.finish_a_clocked_game |= game.IsClocked;

        // A run of wins at a high rating is broken by any game that is no win, or that is played below it.
        bool high = rated && rating >= MilestoneData.HighRating;
        record.current_streak_length = seat.Won ? record.current_streak_length + 1 : 0;
        record.current_streak_length_high = seat.Won && high ? record.current_streak_length_high + 1 : 0;
        record.max_streak_length = Math.Max(record.max_streak_length, record.current_streak_length);
        record.max_streak_length_high = Math.Max(record.max_streak_length_high, record.current_streak_length_high);
        if (!seat.Won)
            return;
        record.n_games_won++;
        record.win_by_one_point |= seat.Lead == 1;
        record.win_without_using_blank_tile |= !seat.UsedBlank;
        record.win_two_player_game |= game.NPlayers == 2;
        record.win_three_player_game |= game.NPlayers == 3;
        record.win_four_player_game |= game.NPlayers == 4;
        switch (Season(TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(endedTs), Referee.Zone).Month))
        {
            case NorthernSeason.Spring:
                record.win_in_spring = true;
                break;
            case NorthernSeason.Summer:
                record.win_in_summer = true;
                break;
            case NorthernSeason.Autumn:
                record.win_in_autumn = true;
                break;
            default:
                record.win_in_winter = true;
                break;
        }
    }

    /// <summary>A tournament that ended, for one of its players; a game of it counts like any other.</summary>
    /// <param name="finished">The player stayed to the end, not put out.</param>
    /// <param name="won">The player ranks first.</param>
    public static void AddTournament(MilestoneData record, bool finished, bool won, int nrOfPlayers)
    {
        record.finish_a_tournament |= finished;
        record.win_a_tournament |= won;
        record.win_a_large_tournament |= won && nrOfPlayers >= LargeTournament;
    }

    public enum NorthernSeason
    {
        Winter,
        Spring,
        Summer,
        Autumn,
    }

    /// <summary>The season of a calendar month in the north, for everyone: March to May is spring, and so on.</summary>
    public static NorthernSeason Season(int month) =>
        month switch
        {
            3 or 4 or 5 => NorthernSeason.Spring,
            6 or 7 or 8 => NorthernSeason.Summer,
            9 or 10 or 11 => NorthernSeason.Autumn,
            _ => NorthernSeason.Winter,
        };
}
