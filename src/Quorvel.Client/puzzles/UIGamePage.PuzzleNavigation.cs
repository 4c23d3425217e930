namespace Quorvel.Client;

// The next and the previous puzzle, for the solved overlay's button and for swipes.
public sealed partial class UIGamePage
{
    public PuzzleData? GetNextPuzzle()
    {
        PuzzleDataManager store = PuzzleDataManager.Instance;
        if (GamePlayManager.Instance.pd is not { } current)
            return null;
        if (current.is_random_puzzle)
            store.RemoveExpiredAndSolvedRandomPuzzles();
        return PuzzleOrder.Next(current, store.currentPuzzleList, store.randomPuzzleList, Openable);
    }

    public PuzzleData? GetPreviousPuzzle() =>
        GamePlayManager.Instance.pd is { } current
            ? PuzzleOrder.Previous(current, PuzzleDataManager.Instance.currentPuzzleList, Openable)
            : null;

    private static bool Openable(PuzzleData puzzle) => puzzle.Accessible() && !puzzle.HideThisPuzzle();

    /// <summary>A swipe in puzzle mode: to the left the next puzzle, to the right the previous one.</summary>
    public void SwipeToPuzzle(bool toTheLeft)
    {
        if (!interactionsAllowed || refreshLocked)
            return;
        if ((toTheLeft ? GetNextPuzzle() : GetPreviousPuzzle()) is { } other)
        {
            SaveTileLocations();
            Scene.Tasks.Start(GamePlayManager.Instance.OpenPuzzle(other), "Another puzzle");
        }
    }
}
