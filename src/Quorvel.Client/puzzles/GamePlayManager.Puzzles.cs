namespace Quorvel.Client;

public sealed partial class GamePlayManager
{
    /// <summary>Opens a puzzle on the game screen in its puzzle mode.</summary>
    public Task OpenPuzzle(PuzzleData thePuzzelData)
    {
        // TODO(puzzles): the puzzle mode of the game screen.
        return Task.CompletedTask;
    }
}
