namespace Quorvel.Client;

/// <summary>The rows of the milestone list: what a player has completed, and the next step of each count.</summary>
public static class MilestoneRows
{
    public sealed record Row(string Group, string Text, bool Completed);

    public static IReadOnlyList<Row> Of(LanguageManager lm, MilestoneData m)
    {
        var rows = new List<Row>();
        void Count(string group, string label, string? one, IReadOnlyList<int> thresholds, int count)
        {
            string Text(int threshold) =>
                threshold == 1 && one is not null
                    ? one
                    : label.Replace("XXX", Wire.Text(threshold), StringComparison.Ordinal);
            foreach (int reached in thresholds.Where(t => t <= count))
                rows.Add(new Row(group, Text(reached), true));
            if (MilestoneTables.Next(thresholds, count) is > 0 and var next)
                rows.Add(new Row(lm.MilestoneGroupNamesUnfinished(), Text(next), false));
        }
        Count(
            lm.MilestoneGroupNamesWordDebuts(),
            lm.MilestoneGroupPlayFirstTimers(),
            lm.MilestonePlayAFirstTimer(),
            MilestoneTables.WordDebuts,
            m.n_first_timers_played
        );
        Count(
            lm.MilestoneGroupNamesUltraRareWords(),
            lm.MilestoneGroupPlayUltraRareWords(),
            lm.MilestonePlayAnUltraRareWord(),
            MilestoneTables.UltraRareWords,
            m.n_ultra_rare_words_played
        );
        Count(
            lm.MilestoneGroupNamesRareWords(),
            lm.MilestoneGroupPlayRareWords(),
            lm.MilestonePlayARareWord(),
            MilestoneTables.RareWords,
            m.n_rare_words_played
        );
        Count(
            lm.MilestoneGroupNamesRating(),
            lm.MilestoneGroupTwoPlayerRating(),
            null,
            MilestoneTables.Rating,
            m.max_rating
        );
        Count(
            lm.MilestoneGroupNamesGameWins(),
            lm.MilestoneGroupWinGames(),
            lm.MilestoneWinAGame(),
            MilestoneTables.Wins,
            m.n_games_won
        );
        Count(
            lm.MilestoneGroupNamesGameWinsInARow(),
            lm.MilestoneGroupWinGamesInARow(),
            null,
            MilestoneTables.StreakLength,
            m.max_streak_length
        );
        Count(
            lm.MilestoneGroupNamesGameWinsInARow(),
            lm.MilestoneGroupWinGamesInARowHigh(),
            null,
            MilestoneTables.StreakLengthHigh,
            m.max_streak_length_high
        );
        Count(
            lm.MilestoneGroupNamesGameScore(),
            lm.MilestoneGroupGameScore(),
            null,
            MilestoneTables.GameScore,
            m.max_game_score
        );
        Count(
            lm.MilestoneGroupNamesBingos(),
            lm.MilestoneGroupBingos(),
            lm.MilestonePlayABingo(),
            MilestoneTables.Bingos,
            m.n_bingos
        );
        Count(
            lm.MilestoneGroupNamesBingos(),
            lm.MilestoneGroupBingosInOneGame(),
            null,
            MilestoneTables.BingosInOneGame,
            m.max_number_of_bingos
        );
        Count(
            lm.MilestoneGroupNamesMoveScore(),
            lm.MilestoneGroupSingleMoveScore(),
            null,
            MilestoneTables.MoveScore,
            m.max_move_score
        );
        Count(
            lm.MilestoneGroupNamesMoveScore(),
            lm.MilestoneGroupSingleLetterScore(),
            null,
            MilestoneTables.SingleLetterMoveScore,
            m.max_single_letter_move_score
        );
        Count(
            lm.MilestoneGroupNamesPuzzles(),
            lm.MilestoneGroupSolvePuzzles(),
            null,
            MilestoneTables.PuzzlesSolved,
            m.n_puzzles_solved
        );
        Count(
            lm.MilestoneGroupNamesPuzzles(),
            lm.MilestoneGroupSolvePuzzlesWithoutHints(),
            null,
            MilestoneTables.PuzzlesSolvedWithoutHints,
            m.n_puzzles_solved_without_hints
        );
        string other = lm.MilestoneGroupNamesOther();
        (bool Reached, string Text)[] once =
        [
            (m.win_two_player_game, lm.MilestoneWinTwoPlayerGame()),
            (m.win_three_player_game, lm.MilestoneWinThreePlayerGame()),
            (m.win_four_player_game, lm.MilestoneWinFourPlayerGame()),
            (m.double_dw, lm.MilestoneReachTwoDWSquares()),
            (m.triple_dw, lm.MilestoneReachThreeDWSquares()),
            (m.double_tw, lm.MilestoneReachTwoTWSquares()),
            (m.two_consecutive_bingos, lm.MilestoneTwoConsecutiveBingos()),
            (m.win_without_using_blank_tile, lm.MilestoneWinWithoutUsingBlankTile()),
            (m.finish_a_clocked_game, lm.MilestoneFinishAClockedGame()),
            (m.win_by_one_point, lm.MilestoneWinByOnePoint()),
            (m.add_a_friend, lm.MilestoneAddAFriend()),
            (m.be_added_as_a_friend, lm.MilestoneBecomeSomeonesFriend()),
            (m.set_profile_picture, lm.MilestoneSetAProfilePicture()),
            (m.play_10letter_word, lm.MilestonePlayAXXXLetterWord(10)),
            (m.play_11letter_word, lm.MilestonePlayAXXXLetterWord(11)),
            (m.play_12letter_word, lm.MilestonePlayAXXXLetterWord(12)),
            (m.play_13letter_word, lm.MilestonePlayAXXXLetterWord(13)),
            (m.play_14letter_word, lm.MilestonePlayAXXXLetterWord(14)),
            (m.play_15letter_word, lm.MilestonePlayAXXXLetterWord(15)),
            (m.play_quorvel, lm.MilestonePlayTheWordQuorvel()),
            (m.finish_with_bingo, lm.MilestoneFinishAGameWithABingo()),
            (m.finish_with_tie, lm.MilestoneEndWithATie()),
            (m.win_in_spring, lm.MilestoneWinInSpring(true)),
            (m.win_in_summer, lm.MilestoneWinInSummer(true)),
            (m.win_in_autumn, lm.MilestoneWinInAutumn(true)),
            (m.win_in_winter, lm.MilestoneWinInWinter(true)),
            (m.finish_a_tournament, lm.MilestoneFinishATournament()),
            (m.win_a_tournament, lm.MilestoneWinATournament()),
            (m.win_a_large_tournament, lm.MilestoneWinALargeTournament()),
        ];
        rows.AddRange(once.Select(item => new Row(other, item.Text, item.Reached)));
        // Completed first, group by group; then what is in sight.
        return [.. rows.Where(row => row.Completed), .. rows.Where(row => !row.Completed)];
    }
}
