namespace Quorvel.Client.Tests;

/// <summary>A registered solve raises my puzzle counters, and names each milestone that the raise reaches.</summary>
public sealed class PuzzleCountersTests
{
    private static readonly LanguageManager Lm = new() { GUILan = LanguageManager.ENG };

    [AvaloniaTheory]
    [InlineData(9, 0, false, 10, 0, new[] { "Solve 10 puzzles" })]
    [InlineData(10, 0, false, 11, 0, new string[0])]
    [InlineData(8, 4, true, 9, 5, new[] { "Solve 5 puzzles without hints" })]
    [InlineData(9, 4, true, 10, 5, new[] { "Solve 10 puzzles", "Solve 5 puzzles without hints" })]
    // Hints taken: the count without hints stays, even on its own threshold.
    [InlineData(3, 4, false, 4, 4, new string[0])]
    public void A_solve_counts_once_and_names_the_milestones_it_reaches(
        int solvedBefore,
        int withoutHintsBefore,
        bool withoutHints,
        int solvedAfter,
        int withoutHintsAfter,
        string[] milestones
    )
    {
        // The thresholds are the milestone service's, which lives with the app.
        using TestApp app = new TestApp().Start();
        var mine = new MilestoneData
        {
            n_puzzles_solved = solvedBefore,
            n_puzzles_solved_without_hints = withoutHintsBefore,
        };

        List<string> reached = PuzzleCounters.CountSolve(mine, withoutHints, Lm);

        Assert.Equal(milestones, reached);
        Assert.Equal(solvedAfter, mine.n_puzzles_solved);
        Assert.Equal(withoutHintsAfter, mine.n_puzzles_solved_without_hints);
    }
}
