namespace Quorvel.Client;

/// <summary>The operations of a puzzle that need the store or the clock of this device.</summary>
public static class PuzzleDataExtensions
{
    public static int TimeLeft(this PuzzleData puzzle) => puzzle.TimeLeft(Utilities.Instance.GetCurrentTS());

    public static bool Accessible(this PuzzleData puzzle) => puzzle.Accessible(Utilities.Instance.GetCurrentTS());

    public static bool FullySolved(this PuzzleData puzzle) => Progress(puzzle)?.FullySolved() ?? false;

    public static bool HideThisPuzzle(this PuzzleData puzzle) => Progress(puzzle)?.hide_this_puzzle ?? false;

    private static PuzzleProgress? Progress(PuzzleData puzzle) =>
        PuzzleDataManager.Instance.GetPuzzleProgressObject(puzzle.dictionary_nr, puzzle.puzzle_nr);
}
