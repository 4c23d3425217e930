namespace Quorvel.Client;

/// <summary>The puzzle section of the games list: what the puzzle store asks of it.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>Shows and hides the puzzle rows and refreshes their time left.</summary>
    public void SetPuzzleItemsVisibility()
    {
        // TODO(puzzles): the puzzle section of the games list.
    }

    /// <summary>Drops the rows whose puzzle the store no longer has.</summary>
    public void RemoveInvalidPuzzleItems()
    {
        // TODO(puzzles): the puzzle section of the games list.
    }

    /// <summary>Opens a row's puzzle by its identity, never by its place in a list that may have changed since.</summary>
    public void OpenPuzzle(int dictionaryNr, int puzzleNr)
    {
        if (PuzzleDataManager.Instance.GetPuzzleObject(dictionaryNr, puzzleNr) is { } puzzle)
            Scene.Tasks.Start(GamePlayManager.Instance.OpenPuzzle(puzzle), "Opening a puzzle");
    }
}
