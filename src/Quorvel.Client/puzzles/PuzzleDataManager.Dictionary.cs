namespace Quorvel.Client;

public sealed partial class PuzzleDataManager
{
    /// <summary>
    /// The dictionary of the player's puzzles, kept with the player's settings; below 0 before one is chosen. Every
    /// request, the solved list and the progress file follow it.
    /// </summary>
    public int PuzzleDictionary
    {
        get => PlayerDataManager.Instance.myGameSettings.puzzle_dictionary;
        set => PlayerDataManager.Instance.myGameSettings.puzzle_dictionary = value;
    }
}
