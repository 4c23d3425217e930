namespace Quorvel.Client;

/// <summary>Which option a choice row of the account page marks for a stored value.</summary>
public static class ChoiceRowRules
{
    public const int ZoomManual = 0;
    public const int ZoomAuto = 1;
    public const int ZoomOff = 2;

    /// <summary>The zoom options in their order: manual, automatic, off. A value outside them marks "off".</summary>
    public static int ZoomOption(int zoomOption) =>
        zoomOption switch
        {
            ZoomManual => 0,
            ZoomAuto => 1,
            _ => 2,
        };

    /// <summary>The orientation options: portrait (1), landscape (2), autorotate (anything else).</summary>
    public static int OrientationOption(int viewingOrientation) =>
        viewingOrientation switch
        {
            1 => 0,
            2 => 1,
            _ => 2,
        };

    /// <summary>The score tooltip options: small (1), large (2); any other value marks neither.</summary>
    public static int? ScoreTooltipOption(int choice) =>
        choice switch
        {
            1 => 0,
            2 => 1,
            _ => null,
        };
}
