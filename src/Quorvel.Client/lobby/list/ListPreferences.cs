namespace Quorvel.Client;

/// <summary>
/// The player's settings that shape the games list: sections left out, the two sort orders and the hints. They live
/// with the player's other settings, which are stored and uploaded.
/// </summary>
public sealed class ListPreferences
{
    /// <summary>Read afresh at each use: the login replaces the player's settings with the stored or server copy.</summary>
    private readonly Func<GameSettings> settings;

    /// <summary>Preferences of their own, apart from any player's.</summary>
    public ListPreferences()
    {
        var own = new GameSettings();
        settings = () => own;
    }

    private ListPreferences(Func<GameSettings> settings) => this.settings = settings;

    /// <summary>The logged-in player's own settings.</summary>
    public static ListPreferences OfPlayer() => new(() => PlayerDataManager.Instance.myGameSettings);

    public bool HidePuzzles
    {
        get => settings().hide_puzzles;
        set => settings().hide_puzzles = value;
    }

    public bool HideJoinableGames
    {
        get => settings().hide_joinable_games;
        set => settings().hide_joinable_games = value;
    }

    public bool HideHelp
    {
        get => settings().hide_faq;
        set => settings().hide_faq = value;
    }

    public bool ShowHints
    {
        get => settings().show_hints;
        set => settings().show_hints = value;
    }

    /// <summary>1 reverses the store's order of the own-turn section, so the earliest deadline comes first.</summary>
    public int SortOrderOwnTurn
    {
        get => settings().sortOrderOwnTurn;
        set => settings().sortOrderOwnTurn = value;
    }

    public int SortOrderOtherTurn
    {
        get => settings().sortOrderOtherTurn;
        set => settings().sortOrderOtherTurn = value;
    }

    /// <summary>Keeps a changed sort order with the player's settings, and sends them to the server.</summary>
    public void Save() => PlayerDataManager.Instance.SaveGameSettings(true);
}
