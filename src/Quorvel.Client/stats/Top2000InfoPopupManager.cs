namespace Quorvel.Client;

/// <summary>The song-title matrix and its information popup.</summary>
public sealed partial class Top2000InfoPopupManager : SingletonComponent<Top2000InfoPopupManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(stats)
    }

    public Task ShowGeneralInfoOverlay()
    {
        // TODO(stats)
        return Task.CompletedTask;
    }
}
