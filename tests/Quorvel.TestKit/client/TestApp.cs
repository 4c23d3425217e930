using System.Diagnostics;
using Avalonia.Threading;
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.TestKit;

/// <summary>
/// A whole client in a headless window: the real services and screens, a fake clock, a data folder of its own, and
/// the real HTTP to whatever server the test points it at. Frames are ticked by the test, never by a timer.
/// </summary>
public sealed class TestApp : IDisposable
{
    /// <summary>How long, in real time, a wait for the network may take before the test fails.</summary>
    public static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(20);

    /// <summary>How many of the app's last log lines a failed wait tells, to show where the app stood.</summary>
    private const int LinesTold = 40;

    private readonly string folder;

    // The app's last lines; a log line may come from any thread.
    private readonly Queue<string> lastLines = new();

    // A folder handed in belongs to the test, which may start another app on it: only an own folder is removed.
    private readonly bool ownFolder;

    public TestApp(
        string serverUrl = "http://127.0.0.1:9",
        FakeTimeProvider? clock = null,
        Action<FakePlatform>? prepare = null,
        ClientSettings? settings = null,
        HttpMessageHandler? transport = null,
        string? folder = null
    )
    {
        Log.Written += Keep;
        ownFolder = folder is null;
        this.folder = folder ?? Directory.CreateTempSubdirectory("quorvel-client-").FullName;
        Clock = clock ?? new FakeTimeProvider(new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero));
        Platform = new FakePlatform(Path.Join(this.folder, "data"));
        Directory.CreateDirectory(Platform.DataFolder);
        prepare?.Invoke(Platform);
        App = QuorvelApp.Create(
            Platform,
            settings
                ?? new ClientSettings
                {
                    ServerUrl = serverUrl,
                    ProofPassPhrase = "test-phrase",
                    PayloadKey = "0123456789abcdef",
                },
            Clock,
            transport
        );
        Window = new Window
        {
            Width = 540,
            Height = 960,
            Content = App.Shell,
        };
        Window.Show();
    }

    public FakeTimeProvider Clock { get; }

    public FakePlatform Platform { get; }

    public QuorvelApp App { get; }

    public Window Window { get; }

    public Scene Scene => App.Scene;

    /// <summary>Starts the app and lets the first frames run.</summary>
    public TestApp Start(int frames = 5)
    {
        App.Start();
        Frames(frames);
        return this;
    }

    /// <summary>Ticks so many frames, running what each posted to the UI thread.</summary>
    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Scene.Tick();
            Dispatcher.UIThread.RunJobs();
        }
    }

    /// <summary>Ticks frames for so many seconds of app time.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Scene.TargetFrameRate));

    /// <summary>
    /// Ticks frames until <paramref name="condition"/> holds, letting replies from the network arrive in between. It
    /// fails the test after <see cref="NetworkPatience"/> of real time. How many frames pass depends on how fast the
    /// replies come: what follows must not count on them.
    /// </summary>
    public async Task Until(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > NetworkPatience)
                throw new TimeoutException(
                    "Still waiting for " + what + ". The app's last lines:" + Environment.NewLine + LastLines()
                );
            Frames();
            await Task.Yield();
        }
        // What a reply built may not have been laid out yet: when it came fast, no frame ran after it. The test goes on
        // with the window as the player would see it, with sizes and places for what it looks for or points at.
        Window.UpdateLayout();
    }

    private void Keep(Log.Level level, string line)
    {
        lock (lastLines)
        {
            lastLines.Enqueue(level + " " + line);
            if (lastLines.Count > LinesTold)
                lastLines.Dequeue();
        }
    }

    private string LastLines()
    {
        lock (lastLines)
            return string.Join(Environment.NewLine, lastLines);
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        App.TearDown();
        Window.Close();
        if (!ownFolder)
            return;
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
