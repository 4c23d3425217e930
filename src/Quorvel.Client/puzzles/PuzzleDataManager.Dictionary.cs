namespace Quorvel.Client;

public sealed partial class PuzzleDataManager
{
    private int puzzleDictionary = -1;

    /// <summary>
    /// The dictionary of the player's puzzles, -1 before one is chosen. Every request, the solved list and the
    /// progress file follow it.
    /// </summary>
    public int PuzzleDictionary
    {
        // TODO(account): kept in GameSettings.puzzle_dictionary, and saved with the settings.
        get => puzzleDictionary;
        set => puzzleDictionary = value;
    }
}
