namespace Quorvel.Client;

/// <summary>The plain decisions behind advertisements: the show chance and when a banner may appear.</summary>
public static class AdRules
{
    /// <summary>From this many finished games the caller's chance applies in full; fewer scale it down.</summary>
    public const int GamesToFullChance = 5;

    /// <summary>A player sees banners only from this many finished games on.</summary>
    public const int GamesBeforeBanners = 2;

    /// <summary>
    /// The chance that an interstitial is shown: the caller's, scaled by how many games the player has finished, and
    /// capped by the dictionary's own chance. Dictionary 0 and "none" (below 0) are not capped.
    /// </summary>
    public static float ShowChance(
        int finishedGames,
        float adProbability,
        int dictionaryNr,
        float dictionaryProbability
    )
    {
        float chance = Math.Min(finishedGames / (float)GamesToFullChance, 1f) * adProbability;
        return dictionaryNr > 0 ? Math.Min(chance, dictionaryProbability) : chance;
    }

    /// <summary>
    /// Whether a uniform draw in [0, 1) lets the chance pass. A chance of 0 never passes and a chance of 1 always
    /// does: a draw equal to the chance is a no.
    /// </summary>
    public static bool ChancePasses(float chance, float draw) => draw < chance;

    /// <summary>Whether a banner may be on screen for this player now.</summary>
    public static bool BannerAllowed(bool adsBlocked, bool bannersEnabled, int finishedGames) =>
        !adsBlocked && bannersEnabled && finishedGames >= GamesBeforeBanners;
}
