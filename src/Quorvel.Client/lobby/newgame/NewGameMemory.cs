namespace Quorvel.Client;

/// <summary>
/// What the player's settings remember of new games: the wizard's last choices and the board they designed. Saving
/// them goes through the settings record.
/// </summary>
public static class NewGameMemory
{
    // TODO(account): these belong in GameSettings as last_new_game_configuration and last_custom_board_string, so that
    // they are stored and mirrored with the rest of the settings.
    private static LastNewGameConfiguration configuration = new();

    public static LastNewGameConfiguration Configuration
    {
        get => configuration;
        set => configuration = value;
    }

    /// <summary>The player's own board; empty until they first designed one.</summary>
    public static string CustomBoard { get; set; } = "";

    public static void Save() => PlayerDataManager.Instance.SaveGameSettings(false);

    /// <summary>Forgets both, as a new login on the machine starts afresh.</summary>
    internal static void Reset()
    {
        configuration = new();
        CustomBoard = "";
    }
}
