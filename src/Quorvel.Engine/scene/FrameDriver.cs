using Avalonia.Threading;

namespace Quorvel.Engine;

/// <summary>
/// Ticks a scene 60 times a second on the UI thread, whether the window is drawn, hidden or minimised. A tick that is
/// still waiting when the next is due is not doubled: the scene skips ahead instead of catching up.
/// </summary>
public sealed class FrameDriver : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Scene.TargetFrameRate);

    private readonly Scene scene;
    private readonly ITimer? timer;
    private readonly DispatcherTimer? uiTimer;
    private int pending;

    /// <summary>When the next tick is due on the real clock, as one of its timestamps.</summary>
    private long nextDue;
    private readonly TimeProvider? clock;

    /// <summary>The shortest wait given to the UI thread's timer, so that it never spins.</summary>
    private static readonly TimeSpan MinimumWait = TimeSpan.FromMilliseconds(1);

    public FrameDriver(Scene scene, TimeProvider clock)
    {
        this.scene = scene;
        if (clock == TimeProvider.System)
        {
            // On the real clock the UI thread's own timer ticks: a timer of the thread pool would wake a worker
            // sixty times a second only to hand the tick over, and that hand-over was most of an idle window's work.
            this.clock = clock;
            nextDue = clock.GetTimestamp();
            uiTimer = new DispatcherTimer(Period, DispatcherPriority.Input, (_, _) => TickOnTime());
            uiTimer.Start();
        }
        else
            timer = clock.CreateTimer(_ => Post(), null, Period, Period);
    }

    /// <summary>
    /// Ticks, then waits until the next tick is due by the clock: the timer counts whole milliseconds and its own
    /// delay, so a fixed wait would run the game's time a few per cent slow. A tick that came late does not bring the
    /// next one forward to catch up.
    /// </summary>
    private void TickOnTime()
    {
        scene.Tick();
        long now = clock!.GetTimestamp();
        long period = (long)(Period.TotalSeconds * clock.TimestampFrequency);
        nextDue = Math.Max(nextDue + period, now);
        var wait = TimeSpan.FromSeconds((double)(nextDue - now) / clock.TimestampFrequency);
        uiTimer!.Interval = wait < MinimumWait ? MinimumWait : wait;
    }

    private void Post()
    {
        if (Interlocked.Exchange(ref pending, 1) == 1)
            return;
        Dispatcher.UIThread.Post(
            () =>
            {
                Volatile.Write(ref pending, 0);
                scene.Tick();
            },
            DispatcherPriority.Input
        );
    }

    public void Dispose()
    {
        uiTimer?.Stop();
        timer?.Dispose();
    }
}
