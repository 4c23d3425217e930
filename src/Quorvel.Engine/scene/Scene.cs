namespace Quorvel.Engine;

/// <summary>
/// Owns the components of one run of the app: it creates them, ticks them 60 times a second and tears them down.
/// Everything here runs on the UI thread. A test makes a scene of its own with a fake clock and ticks it by hand.
/// </summary>
public sealed class Scene
{
    /// <summary>Frames per second of the tick, whatever is rendered.</summary>
    public const int TargetFrameRate = 60;

    private readonly List<Component> components = [];
    private readonly List<Action> endActions = [];
    private bool started;

    public Scene(TimeProvider clock)
    {
        Clock = new AppClock(clock);
        Tasks = new FrameTasks(this);
    }

    public AppClock Clock { get; }

    public FrameTasks Tasks { get; }

    /// <summary>Frames ticked since the scene started.</summary>
    public long FrameCount { get; private set; }

    /// <summary>One frame in this many is drawn; the frame-rate governor sets it.</summary>
    public int RenderInterval { get; set; } = 1;

    /// <summary>
    /// Whether this frame is drawn. The ticks in between still run the game at the full rate, but what only changes
    /// the picture waits for a drawn frame, so that an idle window is redrawn a few times a second rather than sixty.
    /// </summary>
    public bool IsDrawnFrame => FrameCount % Math.Max(RenderInterval, 1) == 0;

    public bool HasFocus { get; private set; } = true;

    public bool Ended { get; private set; }

    /// <summary>Adds a component; it joins at once, and is started with the others or at once if they already are.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Scene = this;
        components.Add(component);
        component.OnCreate();
        if (started)
            component.OnStart();
        return component;
    }

    public T? Find<T>()
        where T : class => components.OfType<T>().FirstOrDefault();

    /// <summary>Calls every component's start hook once; the first frame follows.</summary>
    public void Start()
    {
        if (started)
            return;
        started = true;
        foreach (var component in components.ToArray())
            component.OnStart();
    }

    /// <summary>One frame: the clock moves on a sixtieth of a second, waiting tasks resume, then every component runs.</summary>
    public void Tick()
    {
        if (Ended)
            return;
        FrameCount++;
        Clock.Advance(1f / TargetFrameRate);
        Tasks.ResumeDue();
        foreach (var component in components.ToArray())
            component.OnFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        foreach (var component in components.ToArray())
            component.OnFocusChanged(hasFocus);
    }

    /// <summary>Runs <paramref name="action"/> when the scene ends, after the components' own tear-down.</summary>
    public void OnEnd(Action action) => endActions.Add(action);

    public void TearDown()
    {
        if (Ended)
            return;
        Ended = true;
        foreach (var component in components.AsEnumerable().Reverse())
            component.OnTearDown();
        Tasks.CancelAll();
        foreach (var action in endActions)
            action();
        components.Clear();
    }
}
