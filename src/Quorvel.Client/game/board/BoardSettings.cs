namespace Quorvel.Client;

/// <summary>The player's settings that the board reads.</summary>
public static class BoardSettings
{
    public const int ZoomManual = 0;
    public const int ZoomAutomatic = 1;
    public const int ZoomOff = 2;

    /// <summary>Manual, automatic (towards each tile laid) or off.</summary>
    // TODO(account): the settings' zoom_option.
    public static int ZoomOption { get; set; } = ZoomManual;

    /// <summary>Whether the small score bubble is chosen.</summary>
    // TODO(account): the settings' score_tooltip_size_choice.
    public static bool SmallScoreBubble { get; set; }
}
