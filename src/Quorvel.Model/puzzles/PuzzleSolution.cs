namespace Quorvel.Model;

/// <summary>
/// One solution of a puzzle: the square of its first letter, its direction and its word, written as the four joined
/// by "+"; a puzzle's solutions are joined by ",". A found word is kept in the same form, as the player laid it.
/// </summary>
public sealed record PuzzleSolution(int Row, int Col, char Dir, string Word)
{
    public const char PartSeparator = '+';
    public const char SolutionSeparator = ',';
    private const int Parts = 4;

    /// <summary>Any direction but "H" runs down its column.</summary>
    public bool AlongRow => Dir == MoveWord.AlongRow;

    public override string ToString() =>
        string.Join(PartSeparator, Wire.Text(Row), Wire.Text(Col), Dir.ToString(), Word);

    /// <returns>The solution, or null when the text lacks one of its four parts or a number does not read.</returns>
    public static PuzzleSolution? Parse(string text)
    {
        string[] parts = text.Split(PartSeparator);
        if (parts.Length != Parts || parts[2].Length == 0 || parts[3].Length == 0)
            return null;
        return Wire.TryInt(parts[0], out int row) && Wire.TryInt(parts[1], out int col)
            ? new PuzzleSolution(row, col, parts[2][0], parts[3])
            : null;
    }

    /// <summary>The texts of the solutions, in solution order; an empty text has none.</summary>
    public static string[] Split(string solutions) => solutions.Length == 0 ? [] : solutions.Split(SolutionSeparator);

    /// <returns>Every solution, or null when any of them does not read.</returns>
    public static List<PuzzleSolution>? ParseAll(string solutions)
    {
        var all = new List<PuzzleSolution>();
        foreach (string text in Split(solutions))
        {
            if (Parse(text) is not { } solution)
                return null;
            all.Add(solution);
        }
        return all;
    }

    public static string JoinAll(IEnumerable<PuzzleSolution> solutions) =>
        string.Join(SolutionSeparator, solutions.Select(solution => solution.ToString()));
}
