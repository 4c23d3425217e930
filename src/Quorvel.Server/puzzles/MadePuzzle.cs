namespace Quorvel.Server;

/// <summary>A puzzle as the maker leaves it: its position, its solutions and every word they form.</summary>
public sealed record MadePuzzle(int PuzzleType, PuzzleSetup Setup, IReadOnlyList<FoundMove> Solutions)
{
    public string SolutionsText => PuzzleSolution.JoinAll(Solutions.Select(found => found.Solution));

    /// <summary>Every main and cross word of every solution, in upper case, each once.</summary>
    public IReadOnlyList<string> AllWords => [.. Solutions.SelectMany(found => found.Words).Distinct()];
}
