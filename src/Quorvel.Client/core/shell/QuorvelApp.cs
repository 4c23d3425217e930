namespace Quorvel.Client;

/// <summary>
/// One run of the app: its scene with every service and screen, the shell view, and what it was started with. The
/// desktop makes one for its window; a test makes one of its own with a fake clock, and tears it down at the end.
/// </summary>
public sealed partial class QuorvelApp
{
    private QuorvelApp(IPlatform platform, ClientSettings settings, TimeProvider clock, HttpMessageHandler? transport)
    {
        Platform = platform;
        Settings = settings;
        Scene = new Scene(clock);
        Scene.Tasks.Start(StartUpWarmUp.Run(), "Readying the way to the games list");
        Http = transport is null ? new HttpClient() : new HttpClient(transport, disposeHandler: false);
        // Each attempt has its own time-out, set by the request runner.
        Http.Timeout = Timeout.InfiniteTimeSpan;
        LocalFiles = new LocalFileStore(platform.DataFolder);
        Shell = new AppShell();
    }

    /// <summary>The run in progress; there is one at a time.</summary>
    public static QuorvelApp Current { get; private set; } = null!;

    public Scene Scene { get; }

    public IPlatform Platform { get; }

    public ClientSettings Settings { get; }

    public HttpClient Http { get; }

    public LocalFileStore LocalFiles { get; }

    public AppShell Shell { get; }

    public LanguageManager lm { get; private set; } = null!;

    public static QuorvelApp Create(
        IPlatform platform,
        ClientSettings settings,
        TimeProvider clock,
        HttpMessageHandler? transport = null
    )
    {
        Current?.TearDown();
        var app = new QuorvelApp(platform, settings, clock, transport);
        Current = app;
        app.Compose();
        return app;
    }

    /// <summary>Starts the scene: the shell's start-up runs and the login screen appears.</summary>
    public void Start() => Scene.Start();

    public void TearDown()
    {
        Scene.TearDown();
        Http.Dispose();
        if (Current == this)
            Current = null!;
    }
}
