namespace Quorvel.Client;

/// <summary>The network icon that shows while requests keep failing.</summary>
public sealed partial class PoorConnectionIndicatorManager : SingletonComponent<PoorConnectionIndicatorManager>
{
    public Task ShowPoorConnectionIndicator()
    {
        // TODO(core): the episode rule and the icon.
        return Task.CompletedTask;
    }

    /// <summary>Starts <see cref="ShowPoorConnectionIndicator"/> as the indicator's own task.</summary>
    public void ShowPoorConnectionIndicatorWrapper() =>
        Scene.Tasks.Start(ShowPoorConnectionIndicator(), "Poor connection");
}
