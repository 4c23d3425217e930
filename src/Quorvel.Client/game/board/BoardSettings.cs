namespace Quorvel.Client;

/// <summary>The player's settings that the board reads.</summary>
public static class BoardSettings
{
    public const int ZoomManual = 0;
    public const int ZoomAutomatic = 1;
    public const int ZoomOff = 2;

    /// <summary>The score tooltip choice that asks for the small bubble; 2 is the large one.</summary>
    public const int SmallScoreTooltip = 1;

    private static GameSettings? Settings =>
        PlayerDataManager.Exists() ? PlayerDataManager.Instance.myGameSettings : null;

    /// <summary>Manual, automatic (towards each tile laid) or off: the settings' zoom option.</summary>
    public static int ZoomOption
    {
        get => Settings?.zoom_option ?? ZoomManual;
        set
        {
            if (Settings is { } settings)
                settings.zoom_option = value;
        }
    }

    /// <summary>Whether the small score bubble is chosen.</summary>
    public static bool SmallScoreBubble => Settings?.score_tooltip_size_choice == SmallScoreTooltip;
}
