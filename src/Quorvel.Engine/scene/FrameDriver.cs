using Avalonia.Threading;

namespace Quorvel.Engine;

/// <summary>
/// Ticks a scene 60 times a second on the UI thread, whether the window is drawn, hidden or minimised. A tick that is
/// still waiting when the next is due is not doubled: the scene skips ahead instead of catching up.
/// </summary>
public sealed class FrameDriver : IDisposable
{
    private readonly Scene scene;
    private readonly ITimer timer;
    private int pending;

    public FrameDriver(Scene scene, TimeProvider clock)
    {
        this.scene = scene;
        var period = TimeSpan.FromSeconds(1.0 / Scene.TargetFrameRate);
        timer = clock.CreateTimer(_ => Post(), null, period, period);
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

    public void Dispose() => timer.Dispose();
}
