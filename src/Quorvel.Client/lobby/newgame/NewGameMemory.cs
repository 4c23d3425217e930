namespace Quorvel.Client;

/// <summary>
/// What the player's settings remember of new games: the wizard's last choices and the board they designed. Saving
/// them goes through the settings record, which the server mirrors.
/// </summary>
public static class NewGameMemory
{
    private static GameSettings Settings => PlayerDataManager.Instance.myGameSettings;

    public static LastNewGameConfiguration Configuration =>
        Settings.last_new_game_configuration ??= LastNewGameConfiguration.FirstChoices();

    /// <summary>The player's own board.</summary>
    public static string CustomBoard
    {
        get => Settings.last_custom_board_string;
        set => Settings.last_custom_board_string = value;
    }

    public static void Save() => PlayerDataManager.Instance.SaveGameSettings(false);
}
