namespace Quorvel.Model;

/// <summary>
/// The thresholds of the counted milestones, each ascending and without 0, so that no count of nothing is a
/// milestone. Client and server read the same tables: the server to announce a milestone, the client to list them.
/// </summary>
public static class MilestoneTables
{
    public static readonly IReadOnlyList<int> Rating = [1200, 1500, 1800, 2000, 2200, 2400, 2600, 2800, 3000];

    public static readonly IReadOnlyList<int> Wins =
    [
        10,
        50,
        100,
        250,
        500,
        1000,
        2500,
        5000,
        10000,
        25000,
        50000,
        100000,
    ];

    public static readonly IReadOnlyList<int> StreakLength = [5, 10, 20, 30, 50, 100];

    public static readonly IReadOnlyList<int> StreakLengthHigh = [5, 10, 20, 30, 50, 100];

    public static readonly IReadOnlyList<int> Bingos = [1, 50, 100, 500, 1000, 2500, 5000, 10000, 50000, 100000];

    public static readonly IReadOnlyList<int> BingosInOneGame = [2, 3, 4, 5, 6, 7, 8, 9, 10];

    public static readonly IReadOnlyList<int> GameScore = [250, 500, 750, 1000];

    public static readonly IReadOnlyList<int> MoveScore = [50, 100, 150, 200];

    public static readonly IReadOnlyList<int> SingleLetterMoveScore = [25, 50, 75];

    public static readonly IReadOnlyList<int> PuzzlesSolved = [10, 100, 500, .. Thousands()];

    public static readonly IReadOnlyList<int> PuzzlesSolvedWithoutHints = [5, 50, 100, 500, .. Thousands()];

    public static readonly IReadOnlyList<int> WordDebuts = WordCounts();

    public static readonly IReadOnlyList<int> UltraRareWords = WordCounts();

    public static readonly IReadOnlyList<int> RareWords = WordCounts();

    public static readonly IReadOnlyList<int> Top2000Songs = [100, 500, 1000, 1500, 1700, 1800, 1900, 2000];

    /// <summary>The last threshold at most <paramref name="count"/>; -1 when none is reached.</summary>
    public static int Previous(IReadOnlyList<int> thresholds, int count) =>
        thresholds.LastOrDefault(t => t <= count, -1);

    /// <summary>The first threshold above <paramref name="count"/>; -1 when every one is reached.</summary>
    public static int Next(IReadOnlyList<int> thresholds, int count) => thresholds.FirstOrDefault(t => t > count, -1);

    /// <summary>The thresholds that a count passed on its way from <paramref name="before"/> to <paramref name="after"/>.</summary>
    public static IEnumerable<int> Crossed(IReadOnlyList<int> thresholds, int before, int after) =>
        thresholds.Where(t => t > before && t <= after);

    // Puzzles are counted in thousands from 1000 to 20000, then 25000 and 30000, then in ten thousands to 100000.
    private static IEnumerable<int> Thousands() =>
        [
            .. Enumerable.Range(1, 20).Select(n => n * 1000),
            25000,
            30000,
            .. Enumerable.Range(4, 7).Select(n => n * 10000),
        ];

    private static int[] WordCounts() =>
        [1, 5, 10, 25, 50, 100, 250, 500, 1000, 2000, 5000, 7500, 10000, 15000, 20000, 50000, 100000];
}
