namespace Quorvel.Client;

/// <summary>When the player may be asked to rate the app.</summary>
public static class ReviewGates
{
    /// <summary>Least time between two successful prompts: 56 days.</summary>
    public const int MinTimeBetweenReviewRequests = 4_838_400;

    /// <summary>Least age of the account: 7 days.</summary>
    public const int MinTimeSinceAccountCreation = 604_800;

    /// <param name="lastReviewRequestTS">The last successful prompt, 0 for none.</param>
    /// <param name="joinTS">When the account was made.</param>
    public static bool MayAsk(int now, int lastReviewRequestTS, int joinTS) =>
        (long)now - lastReviewRequestTS >= MinTimeBetweenReviewRequests
        && (long)now - joinTS >= MinTimeSinceAccountCreation;
}
