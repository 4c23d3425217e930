namespace Quorvel.Server;

/// <summary>
/// Ends a server started with <c>--exit-when-idle</c> once no game window has held a presence stream for
/// <see cref="ServerSettings.IdleShutdownSeconds"/>. The same span counts from the start, so the first window has time
/// to connect. Started without the flag, the server never ends by itself.
/// </summary>
public sealed class IdleWatch : IDisposable
{
    private readonly ServerSettings settings;
    private readonly IHostApplicationLifetime lifetime;
    private readonly ILogger<IdleWatch> log;
    private readonly ITimer timer;
    private readonly Lock gate = new();
    private int open;

    public IdleWatch(
        ServerSettings settings,
        TimeProvider clock,
        IHostApplicationLifetime lifetime,
        ILogger<IdleWatch> log
    )
    {
        this.settings = settings;
        this.lifetime = lifetime;
        this.log = log;
        timer = clock.CreateTimer(_ => Expire(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public void Start()
    {
        lock (gate)
            ArmIfIdle();
    }

    public void Opened()
    {
        lock (gate)
        {
            open++;
            timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }
    }

    public void Closed()
    {
        lock (gate)
        {
            open--;
            ArmIfIdle();
        }
    }

    private void ArmIfIdle()
    {
        if (settings.ExitWhenIdle && open == 0)
            timer.Change(TimeSpan.FromSeconds(settings.IdleShutdownSeconds), Timeout.InfiniteTimeSpan);
    }

    private void Expire()
    {
        lock (gate)
            if (open > 0)
                return;
        log.LogInformation("No game window for {Seconds} s; the server ends", settings.IdleShutdownSeconds);
        lifetime.StopApplication();
    }

    public void Dispose() => timer.Dispose();
}
