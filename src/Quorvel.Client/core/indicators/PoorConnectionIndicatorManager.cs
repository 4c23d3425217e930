namespace Quorvel.Client;

/// <summary>
/// The network icon that shows while requests keep failing. A first failure only opens an episode; a failure 3 to 30
/// seconds after the episode began shows the icon for 3 seconds, and a new episode starts when it hides.
/// </summary>
public sealed partial class PoorConnectionIndicatorManager : SingletonComponent<PoorConnectionIndicatorManager>
{
    /// <summary>Seconds that failures must go on before the icon shows.</summary>
    public float minTimeBeforeShowing = 3;

    /// <summary>App time at which the current episode of failures began; -1 for none.</summary>
    public float lastPoorConnectionStartTime = -1;

    /// <summary>Seconds after which an episode counts as over.</summary>
    public float lastPoorConnectionStartTimeResetTime = 30;

    /// <summary>Failures while the app starts are expected, and show nothing.</summary>
    private const float StartUpSeconds = 10;

    /// <summary>Seconds that the icon stays.</summary>
    private const float ShowSeconds = 3;

    private PoorConnectionIndicatorView? view;

    /// <summary>Whether the icon is on screen.</summary>
    public bool IsShown => view?.Shown ?? false;

    protected override void OnStart()
    {
        minTimeBeforeShowing = 3;
        lastPoorConnectionStartTime = -1;
        lastPoorConnectionStartTimeResetTime = 30;
        if (view is not null)
            view.Shown = false;
    }

    /// <summary>Started once for each failed attempt of any request; several may run at once.</summary>
    public async Task ShowPoorConnectionIndicator()
    {
        float now = Scene.Clock.time;
        if (now < StartUpSeconds)
            return;
        if (lastPoorConnectionStartTime < 0 || now - lastPoorConnectionStartTime > lastPoorConnectionStartTimeResetTime)
        {
            lastPoorConnectionStartTime = now;
            return;
        }
        if (now - lastPoorConnectionStartTime < minTimeBeforeShowing)
            return;
        View().Shown = true;
        await Scene.Tasks.Delay(ShowSeconds);
        View().Shown = false;
        lastPoorConnectionStartTime = Scene.Clock.time;
    }

    /// <summary>Starts <see cref="ShowPoorConnectionIndicator"/> as the indicator's own task.</summary>
    public void ShowPoorConnectionIndicatorWrapper() =>
        Scene.Tasks.Start(ShowPoorConnectionIndicator(), "Poor connection");

    private PoorConnectionIndicatorView View()
    {
        if (view is null)
        {
            view = new PoorConnectionIndicatorView();
            QuorvelApp.Current.Shell.Indicators.Children.Add(view);
        }
        return view;
    }
}
