namespace Quorvel.Client;

/// <summary>
/// The player's settings that shape the games list: sections left out, the two sort orders and the hints. They live
/// with the player's other settings, which are stored and uploaded.
/// </summary>
public sealed class ListPreferences
{
    public bool HidePuzzles { get; set; }
    public bool HideJoinableGames { get; set; }
    public bool HideHelp { get; set; }
    public bool ShowHints { get; set; } = true;

    /// <summary>1 reverses the store's order of the own-turn section, so the earliest deadline comes first.</summary>
    public int SortOrderOwnTurn { get; set; } = 1;
    public int SortOrderOtherTurn { get; set; } = 1;

    /// <summary>Keeps a changed sort order with the player's settings, and sends them to the server.</summary>
    public void Save()
    {
        // TODO(account): read and write these through GameSettings (hide_puzzles, hide_joinable_games, hide_faq,
        // show_hints, sortOrderOwnTurn, sortOrderOtherTurn) once the account's settings carry them.
        PlayerDataManager.Instance.SaveGameSettings(true);
    }
}
