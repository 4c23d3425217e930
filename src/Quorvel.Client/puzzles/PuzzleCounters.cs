namespace Quorvel.Client;

/// <summary>My puzzle counters, raised at once by a registered solve so that the milestones follow without a sync.</summary>
public static class PuzzleCounters
{
    /// <summary>My milestone record: the one the statistics hold, or this run's own until they arrive.</summary>
    public static MilestoneData Mine
    {
        get
        {
            // TODO(account): PlayerDataManager.myMilestoneData, filled at login.
            StatisticsDataManager store = StatisticsDataManager.Instance;
            int me = PlayerDataManager.Instance.MyPlayerNr;
            if (store.HasPlayerMilestones(me))
                return store.GetPlayerMilestones(me);
            // Until my milestones arrive, the raises of this run are kept with the puzzles, so that none is lost.
            PuzzleDataManager puzzles = PuzzleDataManager.Instance;
            if (puzzles.myCountersUntilLoaded?.player_nr != me)
                puzzles.myCountersUntilLoaded = new MilestoneData { player_nr = me };
            return puzzles.myCountersUntilLoaded;
        }
    }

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
