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
}
