namespace Quorvel.Client;

/// <summary>A popup announcing a new feature; nothing opens it yet.</summary>
public sealed partial class NewFeaturePopupManager : SingletonComponent<NewFeaturePopupManager>
{
    public Task ShowOverlay()
    {
        // TODO(core): the popup's view.
        return Task.CompletedTask;
    }
}
