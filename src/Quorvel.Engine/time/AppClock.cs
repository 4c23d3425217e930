namespace Quorvel.Engine;

/// <summary>
/// The two clocks of the app, never to be mixed: app time, seconds since the start that advance with frames, for
/// throttles and animations; and Unix time in whole seconds, for schedules and anything compared with server times.
/// Both come from one <see cref="TimeProvider"/>, so a test that moves it moves everything.
/// </summary>
public sealed class AppClock(TimeProvider provider)
{
    private readonly long startStamp = provider.GetTimestamp();

    public TimeProvider Provider { get; } = provider;

    /// <summary>Seconds since the start, advancing by one frame's duration each frame.</summary>
    public float time { get; private set; }

    /// <summary>The duration of the last frame, in seconds.</summary>
    public float deltaTime { get; private set; }

    /// <summary>Seconds since the start by the provider's own clock, whether frames ran or not.</summary>
    public float realtimeSinceStartup => (float)Provider.GetElapsedTime(startStamp).TotalSeconds;

    /// <summary>The current Unix time in whole seconds, read afresh.</summary>
    public int UnixNow => (int)Provider.GetUtcNow().ToUnixTimeSeconds();

    public DateTimeOffset UtcNow => Provider.GetUtcNow();

    /// <summary>The provider's local time zone, which tests may fix.</summary>
    public TimeZoneInfo LocalTimeZone => Provider.LocalTimeZone;

    internal void Advance(float seconds)
    {
        deltaTime = seconds;
        time += seconds;
    }
}
