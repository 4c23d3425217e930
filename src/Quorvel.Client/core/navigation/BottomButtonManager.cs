namespace Quorvel.Client;

/// <summary>The navigation bar at the bottom: games, tournaments, statistics, contacts, account.</summary>
public sealed partial class BottomButtonManager : SingletonComponent<BottomButtonManager>
{
    // TODO(core): the navigation bar.

    /// <summary>Layout units that the banner takes below the bar; the bar is lifted above it.</summary>
    public float newBannerHeight = -1;
}
