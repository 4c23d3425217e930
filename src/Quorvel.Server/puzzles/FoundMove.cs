namespace Quorvel.Server;

/// <summary>A legal move that solves a puzzle: where its word lies, and every word it forms.</summary>
public sealed record FoundMove(PuzzleSolution Solution, IReadOnlyList<string> Words)
{
    public string Word => Solution.Word;

    public static FoundMove Of(MoveEvaluation move) =>
        new(
            new PuzzleSolution(
                move.MainWord.row,
                move.MainWord.col,
                move.MainWord.dir,
                move.MainWord.display_word.ToUpperInvariant()
            ),
            [.. move.Words().Select(word => word.display_word.ToUpperInvariant())]
        );
}
