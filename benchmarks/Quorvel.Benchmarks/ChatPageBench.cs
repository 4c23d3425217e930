using System.Diagnostics;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Threading;
using Avalonia.VisualTree;
using Quorvel.Client;
using Quorvel.Engine;
using Quorvel.Model;

namespace Quorvel.Benchmarks;

/// <summary>
/// The client's chat page in a window of its own, on the real clock and renderer: a room of 100 messages is opened as
/// a player opens it, then shown whole and scrolled through, one step a frame. The figures go to a file.
/// </summary>
internal static class ChatPageBench
{
    public const int RoomSize = 100;
    private const int Me = 10_001;

    // The page logs how long it took to build and hand over the list, before any of it is laid out.
    private const string TookPrefix = "TOOK ";
    private const int Other = 10_002;

    // The scroll pass: how long it lasts, and how far each frame moves the list.
    private static readonly TimeSpan ScrollFor = TimeSpan.FromSeconds(3);
    private const double PixelsPerFrame = 24;

    public static int Run(string resultFile) =>
        AppBuilder
            .Configure(() => new Host(resultFile))
            .UsePlatformDetect()
            .WithInterFont()
            .StartWithClassicDesktopLifetime([]);

    private sealed class Host(string resultFile) : Application
    {
        public override void Initialize() => QuorvelApplication.ApplyLook(this);

        public override void OnFrameworkInitializationCompleted()
        {
            if (ApplicationLifetime is not IClassicDesktopStyleApplicationLifetime desktop)
                return;
            var (app, window, _) = BenchClient.Create("quorvel-bench-chat-", "bench-phrase", "0123456789abcdef");
            var driver = new FrameDriver(app.Scene, TimeProvider.System);
            desktop.MainWindow = window;
            window.Opened += async (_, _) =>
            {
                string result;
                try
                {
                    result = await Measure(window);
                }
                catch (Exception failure)
                {
                    result = "failed " + failure.GetType().Name + ": " + failure.Message;
                }
                File.WriteAllText(resultFile, result);
                driver.Dispose();
                app.TearDown();
                desktop.Shutdown();
            };
            window.Show();
            app.Start();
            base.OnFrameworkInitializationCompleted();
        }
    }

    /// <returns>"first-open-ms open-again-ms view-ms fps worst-frame-ms first-list-ms", invariant.</returns>
    /// <remarks>
    /// The first opening also makes the page's view, once a run; it is timed apart as well, so that the cost of a
    /// room can be told from the cost of the page.
    /// </remarks>
    private static async Task<string> Measure(Window window)
    {
        await Frames(window, 30);
        Seed();
        string id = ChatIds.PlayerNrsToChatId(Me, Other);
        ChatPageManager page = ChatPageManager.Instance;

        var took = new List<double>();
        void Listen(Log.Level level, string line)
        {
            if (
                line.StartsWith(TookPrefix, StringComparison.Ordinal)
                && double.TryParse(line[TookPrefix.Length..].Split(' ')[0], CultureInfo.InvariantCulture, out double s)
            )
                took.Add(s * 1000);
        }
        Log.Written += Listen;
        double viewMs = await Open(
            window,
            () =>
            {
                _ = page.View;
                return Task.CompletedTask;
            }
        );
        double firstMs = viewMs + await Open(window, () => page.ShowOverlay(id, false, ChatPageManager.MessagesToShow));
        double firstListMs = took.FirstOrDefault(double.NaN);
        Log.Written -= Listen;
        page.HideOverlay(true);
        await Frames(window, 30);
        double againMs = await Open(window, () => page.ShowOverlay(id, false, ChatPageManager.MessagesToShow));
        page.HideOverlay(true);
        await Frames(window, 30);

        await page.ShowOverlay(id, true, RoomSize);
        await Frames(window, 10);
        ScrollViewer scroller = page.View.GetVisualDescendants().OfType<ScrollViewer>().First();
        scroller.Offset = new Vector(0, 0);
        await Frames(window, 5);
        (double fps, double worstMs) = await Scroll(window, scroller);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{firstMs:0.0} {againMs:0.0} {viewMs:0.0} {fps:0.0} {worstMs:0.0} {firstListMs:0.0}"
        );
    }

    /// <summary>Milliseconds from the ask to the first frame drawn after it.</summary>
    private static async Task<double> Open(Window window, Func<Task> open)
    {
        var watch = Stopwatch.StartNew();
        await open();
        await Frames(window, 1);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static void Seed()
    {
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = Me };
        ChatPlayers players = ChatDataManager.Instance.players;
        players.myName = "Ann";
        long now = TimeProvider.System.GetUtcNow().ToUnixTimeSeconds();
        foreach ((int nr, string name) in new[] { (Me, "Ann"), (Other, "Bob") })
            players.AddToList(
                new ChatPlayer
                {
                    player_nr = nr,
                    player_name = name,
                    player_join_ts = now - 400 * 86_400,
                }
            );
        var room = new ChatRoom(ChatIds.PlayerNrsToChatId(Me, Other))
        {
            room_nr = 7,
            latest_read_msg_nr = RoomSize - 10,
            last_sync_ts = (int)now,
        };
        string[] texts =
        [
            "Good game! Rematch later?",
            ChatMarkup.ProcessChatTags("**Sure**, after dinner. The rules are at www.example.org"),
            "That last word was a lucky one 😀",
            ReplyQuote.Format("Ann", ReplyQuote.QuoteOf("yesterday", "Good game!"), "Thanks! 🎉"),
            "I had QI on my rack for six turns and nowhere to put it, so I swapped in the end.",
        ];
        for (int i = 0; i < RoomSize; i++)
            room.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = 7,
                    msg_nr = i + 1,
                    player_nr = i % 3 == 0 ? Me : Other,
                    ts = (int)now - (RoomSize - i) * 400,
                    msg = texts[i % texts.Length],
                }
            );
        ChatDataManager.Instance.chatRooms = [room];
    }

    /// <summary>Moves the list a step at each rendered frame, and counts the frames that came.</summary>
    private static async Task<(double Fps, double WorstMs)> Scroll(Window window, ScrollViewer scroller)
    {
        var done = new TaskCompletionSource<(double, double)>();
        var watch = Stopwatch.StartNew();
        int frames = 0;
        double worst = 0;
        TimeSpan last = TimeSpan.Zero;
        void Step(TimeSpan at)
        {
            if (frames > 0)
                worst = Math.Max(worst, (at - last).TotalMilliseconds);
            last = at;
            frames++;
            double bottom = Math.Max(0, scroller.Extent.Height - scroller.Viewport.Height);
            double y = scroller.Offset.Y + PixelsPerFrame;
            // At the end it turns back to the top, so the pass keeps moving.
            scroller.Offset = new Vector(0, y > bottom ? 0 : y);
            if (watch.Elapsed < ScrollFor)
                window.RequestAnimationFrame(Step);
            else
                done.SetResult((frames / watch.Elapsed.TotalSeconds, worst));
        }
        window.RequestAnimationFrame(Step);
        return await done.Task;
    }

    private static Task Frames(Window window, int count)
    {
        var done = new TaskCompletionSource();
        int left = count;
        void Next(TimeSpan _)
        {
            if (--left <= 0)
                done.SetResult();
            else
                window.RequestAnimationFrame(Next);
        }
        Dispatcher.UIThread.Post(() => window.RequestAnimationFrame(Next));
        return done.Task;
    }
}
