namespace Quorvel.Client;

/// <summary>My puzzle counters, raised at once by a registered solve so that the milestones follow without a sync.</summary>
public static class PuzzleCounters
{
    /// <summary>
    /// My milestone record as it arrived at login: a solve raises it here, so the counters and the next threshold are
    /// right before any sync.
    /// </summary>
    public static MilestoneData Mine => PlayerDataManager.Instance.myMilestoneData;

    /// <summary>Counts a registered solve and names the milestones it reaches, in the order they are announced.</summary>
    public static List<string> CountSolve(MilestoneData mine, bool withoutHints, LanguageManager lm)
    {
        var reached = new List<string>();
        mine.n_puzzles_solved++;
        if (MilestoneManager.Instance.numberOfPuzzlesSolvedThresholds.Contains(mine.n_puzzles_solved))
            reached.Add(lm.MilestoneGroupSolvePuzzles().Replace("XXX", Wire.Text(mine.n_puzzles_solved)));
        if (!withoutHints)
            return reached;
        mine.n_puzzles_solved_without_hints++;
        if (
            MilestoneManager.Instance.numberOfPuzzlesSolvedWithoutHintThresholds.Contains(
                mine.n_puzzles_solved_without_hints
            )
        )
            reached.Add(
                lm.MilestoneGroupSolvePuzzlesWithoutHints()
                    .Replace("XXX", Wire.Text(mine.n_puzzles_solved_without_hints))
            );
        return reached;
    }
}
