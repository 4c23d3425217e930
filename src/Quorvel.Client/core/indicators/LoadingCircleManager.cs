namespace Quorvel.Client;

/// <summary>
/// The spinner above all screens, shown by the request runner and by screens around their requests. It is not
/// counted: every <see cref="Hide"/> hides it, however many <see cref="Show"/> calls came before, and a pending
/// <see cref="DelayedHide"/> of an earlier showing hides a later one.
/// </summary>
public sealed partial class LoadingCircleManager : SingletonComponent<LoadingCircleManager>
{
    /// <summary>Degrees a second at a speed-up factor of 1.</summary>
    public float rotateSpeed = 350;

    public float speedUpFactor = 1;
    public bool isVisible;

    /// <summary>App time of the last showing.</summary>
    public float lastStartTime;

    /// <summary>A spinner left on longer than this hides by itself, once the start-up is well over.</summary>
    public float maxShowTime = 300;

    /// <summary>App time before which a spinner left on is never taken away: the start-up may take long.</summary>
    private const float StartUpSeconds = 60;

    private LoadingCircleView? view;

    /// <summary>The small spinners in layouts, which turn with the frames of this service.</summary>
    private readonly List<LoadingCircle> smallSpinners = [];

    protected override void OnStart()
    {
        maxShowTime = 300;
        speedUpFactor = 1;
        lastStartTime = 0;
        Hide();
    }

    /// <param name="showTime">Seconds until it hides by itself; -1 for never.</param>
    public void Show(float theSpeedUpFactor, float theLocalScale, float showTime)
    {
        UIScreenController.Instance.SetFPS(60, 2);
        LoadingCircleView shown = View();
        shown.Holder.RenderTransform = new ScaleTransform(theLocalScale, theLocalScale);
        shown.IsVisible = true;
        speedUpFactor = theSpeedUpFactor;
        lastStartTime = Scene.Clock.time;
        isVisible = true;
        if (showTime > 0)
            Scene.Tasks.Start(DelayedHide(showTime), "Hiding the spinner");
    }

    public void Hide()
    {
        if (view is not null)
            view.IsVisible = false;
        isVisible = false;
    }

    public async Task DelayedHide(float waitTime)
    {
        await Scene.Tasks.Delay(waitTime);
        Hide();
    }

    /// <summary>Whether the spinner is on screen, for tests and pictures.</summary>
    internal bool IsShown => view is { IsVisible: true };

    internal double Angle => view?.LoadingCircle.Angle ?? 0;

    protected override void OnFrame()
    {
        float now = Scene.Clock.time;
        foreach (var small in smallSpinners.ToArray())
            small.Turn(now, Scene.Clock.deltaTime);
        if (!isVisible)
            return;
        UIScreenController.Instance.SetFPS(60, 0.1f);
        KitSpinner circle = view!.LoadingCircle;
        circle.Angle = (circle.Angle + rotateSpeed * speedUpFactor * Scene.Clock.deltaTime) % 360;
        if (now - lastStartTime > maxShowTime && now > StartUpSeconds)
            Hide();
    }

    internal void Attach(LoadingCircle small) => smallSpinners.Add(small);

    internal void Detach(LoadingCircle small) => smallSpinners.Remove(small);

    private LoadingCircleView View()
    {
        if (view is null)
        {
            view = new LoadingCircleView();
            QuorvelApp.Current.Shell.Indicators.Children.Add(view);
        }
        return view;
    }
}
