namespace Quorvel.Client;

/// <summary>
/// The text that an app store hands a fresh install that came through an invite link. A desktop install has no store to
/// ask: an invite link reaches the game through the command line instead, so no referrer ever arrives.
/// </summary>
public static class InstallReferrer
{
    public static void FetchReferrer() => Log.Info("No install referrer on this desktop.");
}
