namespace Quorvel.Model;

/// <summary>One counted game seen from one of its players: a dot of their standings row.</summary>
public sealed class GameProgressItem
{
    // A lead this large, or a deficit half as large, reaches the end of the colour scale.
    private const float FullLead = 500f;
    private const float FullDeficit = 250f;

    /// <summary>1 ahead or won, 0 level, -1 behind or lost.</summary>
    public int gameStatus;

    /// <summary>1 for a finished game, otherwise the share of its tiles already played.</summary>
    public float gameProgress;
    public float scoreDifference;

    /// <summary>Where the game lies between a loss (0) and a win (1); level is half way.</summary>
    public float relativeScoreDifference()
    {
        float d = scoreDifference;
        return Math.Clamp(d / (d > 0 ? FullLead : FullDeficit) + 0.5f, 0f, 1f);
    }
}
