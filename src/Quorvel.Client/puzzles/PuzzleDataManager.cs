namespace Quorvel.Client;

/// <summary>Daily and random puzzles: store, progress and sync.</summary>
public sealed partial class PuzzleDataManager : SingletonComponent<PuzzleDataManager>
{
    public Task SyncCurrentPuzzles()
    {
        // TODO(puzzles)
        return Task.CompletedTask;
    }

    public Task SyncListOfSolvedPuzzles()
    {
        // TODO(puzzles)
        return Task.CompletedTask;
    }

    /// <summary>Loads the puzzle progress and syncs the current, random and solved puzzles.</summary>
    public Task LoadPuzzles()
    {
        // TODO(puzzles)
        return Task.CompletedTask;
    }
}
