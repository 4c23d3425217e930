using System.Runtime.CompilerServices;

namespace Quorvel.Client;

/// <summary>
/// What the player's settings remember of new games: the wizard's last choices and the board they designed. Saving
/// them goes through the settings record.
/// </summary>
public static class NewGameMemory
{
    // TODO(account): these belong in GameSettings as last_new_game_configuration and last_custom_board_string, so that
    // they are stored and mirrored with the rest of the settings. Until then they ride along with the loaded record.
    private static readonly ConditionalWeakTable<GameSettings, Remembered> Kept = new();

    private sealed class Remembered
    {
        public LastNewGameConfiguration Configuration = new();
        public string CustomBoard = "";
    }

    private static Remembered Of => Kept.GetOrCreateValue(PlayerDataManager.Instance.myGameSettings);

    public static LastNewGameConfiguration Configuration => Of.Configuration;

    /// <summary>The player's own board; empty until they first designed one.</summary>
    public static string CustomBoard
    {
        get => Of.CustomBoard;
        set => Of.CustomBoard = value;
    }

    public static void Save() => PlayerDataManager.Instance.SaveGameSettings(false);
}
