/*
 * Turns a player's milestone record into the sorted rows of the milestone list. Of builds one list
 * per call, and its local Add is the way into it for all rows: AddOnetimeMilestones receives Add
 * as a callback, and the local Group calls it for each count measured against a threshold table.
 * Row texts and group names come from the LanguageManager, thresholds from MilestoneTables. The
 * closing sort looks only at completion and percentage, so the order of the calls decides how rows
 * with equal values follow one another. Nothing is kept between calls.
 */
namespace Quorvel.Client;

/// <summary>
/// The rows of the milestone list: every threshold a player has reached and every one-time milestone, then one row
/// in sight for the next step of each count and the one-time milestones still open.
/// </summary>
public static class MilestoneRows
{
    /// <summary>The ids of the word groups whose reached rows open the player's list of those words.</summary>
    public const string WordDebutsId = "first_timer_count";
    public const string UltraRareWordsId = "ultra_rare_word_count";
    public const string RareWordsId = "rare_word_count";

    /// <summary>The player who finished 17th in his own tournament and whose milestone idea was built.</summary>
    public const int SpecialRowsPlayerNr = 8061;

    /// <summary>One row: its text, the player's count, how far along (100 reached, -1 for a one-time row).</summary>
    public sealed record MilestoneInfo(
        string milestoneLabel,
        int progressCounter,
        float progressPercentage,
        bool completed,
        string milestoneClickID,
        string groupName
    );

    /// <summary>
    /// The rows of <paramref name="m"/>. Which word groups are listed follows the viewer's own dictionaries
    /// (<paramref name="viewerDictionaries"/>): debuts are counted in three of them, rare words in one.
    /// </summary>
    public static IReadOnlyList<MilestoneInfo> Of(
        LanguageManager lm,
        MilestoneData m,
        IReadOnlyList<int> viewerDictionaries
    )
    {
        var rows = new List<MilestoneInfo>();
        string unfinished = lm.MilestoneGroupNamesUnfinished();
        // The group passed in is used only for a completed row; an open one goes under the shared
        // unfinished name whatever its caller gave. Callers can therefore pass their own group
        // without checking completion.
        void Add(string label, int counter, float percentage, bool completed, string clickId, string group) =>
            rows.Add(new MilestoneInfo(label, counter, percentage, completed, clickId, completed ? group : unfinished));

        // Runs before the groups because the sort is stable: the special rows in there carry 100,
        // the same as reached thresholds, and being added first keeps them at the top. Moved below
        // the groups, they would end up under every reached threshold.
        AddOnetimeMilestones(lm, m, Add);
        // Handles one count: a row for each threshold reached, then at most one for the next step.
        // With thresholds 1, 10 and 50 and a count of 12, it adds 10 and 1 as reached, then 50 as
        // open at 24 percent.
        void Group(string label, IReadOnlyList<int> thresholds, int count, string? one, string clickId, string group)
        {
            // The separate wording for a single item applies only at threshold 1 and only if the
            // caller gave one. Otherwise the number takes the place of XXX in the label, so a
            // label without that marker would read the same on every row.
            string Text(int threshold) =>
                threshold == 1 && one is not null
                    ? one
                    : label.Replace("XXX", Wire.Text(threshold), StringComparison.Ordinal);
            // Reached rows all tie at 100 in the sort, so the order made here is the one shown:
            // reversed, an ascending table puts the highest threshold first. A count equal to a
            // threshold has reached it.
            foreach (int reached in thresholds.Where(t => count >= t).Reverse())
                Add(Text(reached), count, 100, true, clickId, group);
            // A result of zero or less from Next adds no open row. The cast comes before the
            // division because whole-number division would give 0 for any count below the
            // threshold.
            if (MilestoneTables.Next(thresholds, count) is > 0 and var next)
                Add(Text(next), count, (float)count / next * 100, false, clickId, group);
        }
        // A viewer with only dictionary 1 or 3 gets debuts but no rare words, one with 0 gets
        // both, and an empty list gets neither. The groups further down do not depend on this.
        bool debuts = viewerDictionaries.Any(nr => nr is 0 or 1 or 3);
        bool rare = viewerDictionaries.Contains(0);
        // The click id goes on the open row as well as the reached ones, so the id alone does not
        // tell whether a row is completed.
        if (debuts)
            Group(
                lm.MilestoneGroupPlayFirstTimers(),
                MilestoneTables.WordDebuts,
                m.n_first_timers_played,
                lm.MilestonePlayAFirstTimer(),
                WordDebutsId,
                lm.MilestoneGroupNamesWordDebuts()
            );
        if (rare)
        {
            Group(
                lm.MilestoneGroupPlayUltraRareWords(),
                MilestoneTables.UltraRareWords,
                m.n_ultra_rare_words_played,
                lm.MilestonePlayAnUltraRareWord(),
                UltraRareWordsId,
                lm.MilestoneGroupNamesUltraRareWords()
            );
            Group(
                lm.MilestoneGroupPlayRareWords(),
                MilestoneTables.RareWords,
                m.n_rare_words_played,
                lm.MilestonePlayARareWord(),
                RareWordsId,
                lm.MilestoneGroupNamesRareWords()
            );
        }
        Group(
            lm.MilestoneGroupPlayNTop2000Songs(),
            MilestoneTables.Top2000Songs,
            m.n_top2000_songs_played,
            null,
            "",
            lm.MilestoneGroupNamesTop2000Songs()
        );
        // Progress is measured from zero, so a best rating of 1200 towards 1500 counts as 80
        // percent and sorts ahead of open counts that are less far along.
        Group(
            lm.MilestoneGroupTwoPlayerRating(),
            MilestoneTables.Rating,
            m.max_rating,
            null,
            "",
            lm.MilestoneGroupNamesRating()
        );
        Group(
            lm.MilestoneGroupWinGames(),
            MilestoneTables.Wins,
            m.n_games_won,
            lm.MilestoneWinAGame(),
            "",
            lm.MilestoneGroupNamesGameWins()
        );
        // Both streak tables share this group name but keep their own counters, so each can add an
        // open row of its own.
        string inARow = lm.MilestoneGroupNamesGameWinsInARow();
        Group(lm.MilestoneGroupWinGamesInARow(), MilestoneTables.StreakLength, m.max_streak_length, null, "", inARow);
        Group(
            lm.MilestoneGroupWinGamesInARowHigh(),
            MilestoneTables.StreakLengthHigh,
            m.max_streak_length_high,
            null,
            "",
            inARow
        );
        Group(
            lm.MilestoneGroupGameScore(),
            MilestoneTables.GameScore,
            m.max_game_score,
            null,
            "",
            lm.MilestoneGroupNamesGameScore()
        );
        string bingos = lm.MilestoneGroupNamesBingos();
        Group(lm.MilestoneGroupBingos(), MilestoneTables.Bingos, m.n_bingos, lm.MilestonePlayABingo(), "", bingos);
        Group(
            lm.MilestoneGroupBingosInOneGame(),
            MilestoneTables.BingosInOneGame,
            m.max_number_of_bingos,
            null,
            "",
            bingos
        );
        string moveScore = lm.MilestoneGroupNamesMoveScore();
        Group(
            lm.MilestoneGroupSingleLetterScore(),
            MilestoneTables.SingleLetterMoveScore,
            m.max_single_letter_move_score,
            null,
            "",
            moveScore
        );
        Group(lm.MilestoneGroupSingleMoveScore(), MilestoneTables.MoveScore, m.max_move_score, null, "", moveScore);
        string puzzles = lm.MilestoneGroupNamesPuzzles();
        Group(lm.MilestoneGroupSolvePuzzles(), MilestoneTables.PuzzlesSolved, m.n_puzzles_solved, null, "", puzzles);
        Group(
            lm.MilestoneGroupSolvePuzzlesWithoutHints(),
            MilestoneTables.PuzzlesSolvedWithoutHints,
            m.n_puzzles_solved_without_hints,
            null,
            "",
            puzzles
        );
        // Reached thresholds (100) first, then reached one-time rows (-1), then what is in sight by its progress, then
        // the one-time rows still open; OrderBy keeps rows of equal keys in the order they were added.
        return [.. rows.OrderByDescending(row => row.completed).ThenByDescending(row => row.progressPercentage)];
    }

    /// <summary>
    /// The callback's parameters are label, counter, percentage, completed, click id and group. The
    /// type does not name them, so swapped strings would still compile.
    /// </summary>
    private static void AddOnetimeMilestones(
        LanguageManager lm,
        MilestoneData m,
        Action<string, int, float, bool, string, string> add
    )
    {
        string other = lm.MilestoneGroupNamesOther();
        // These rows exist for this one player and are always completed; they carry 1 and 100
        // instead of the -1 of other one-time rows, which sorts them among the reached thresholds.
        if (m.player_nr == SpecialRowsPlayerNr)
        {
            add(lm.MilestoneBecome17thInOwnTournament(), 1, 100, true, "", other);
            add(lm.MilestoneGetAMilestoneIdeaImplemented(), 1, 100, true, "", other);
        }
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
        // Every entry yields a row, reached or not, and the array order is kept within each of
        // those two sets. At -1 an open entry sorts below even a count with 0 percent progress.
        foreach ((bool reached, string text) in once)
            add(text, -1, -1, reached, "", other);
    }
}
