namespace Quorvel.Client;

/// <summary>The profile and statistics page, an overlay above every screen.</summary>
public sealed partial class StatisticsOverlay : SingletonComponent<StatisticsOverlay>
{
    public bool pageVisible;

    /// <summary>Head-to-head records fetched in this run; emptied at each full sync.</summary>
    public List<object> hthDataList = [];

    public void OnBackButtonPress()
    {
        // TODO(stats)
    }
}
