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
        return PuzzleOrder.Next(current, Daily(store), store.randomPuzzleList, Openable);
    }

    public PuzzleData? GetPreviousPuzzle() =>
        GamePlayManager.Instance.pd is { } current
            ? PuzzleOrder.Previous(current, Daily(PuzzleDataManager.Instance), Openable)
            : null;

    // Only the games list's build puts the daily list in order; a download while a puzzle is open leaves it in the
    // server's, and the wraps must still reach the lowest and the highest number.
    private static List<PuzzleData> Daily(PuzzleDataManager store) =>
        PuzzleSection.SortedDaily(store.currentPuzzleList);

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
