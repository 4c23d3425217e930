namespace Quorvel.Client;

/// <summary>
/// The retry rule of every request: the first attempt waits 15 s for its reply; after a failure the request waits 0.3 s
/// and tries again with the time-out doubled, each wait 1.1 times the one before, until a wait would reach 2 s. That
/// gives the request runner 20 attempts and the request tasks 21, about 17 s of waiting in all.
/// </summary>
public static class StandardRetrySchedule
{
    public const int DefaultTimeoutSeconds = 15;
    public const float FirstWait = 0.3f;
    public const float WaitGrowth = 1.1f;

    /// <summary>A wait that has grown to this ends the retries.</summary>
    public const float GiveUpWait = 2.0f;

    /// <summary>The longest time-out a timer takes. The doubling outgrows it by the 19th attempt; from there it stays.</summary>
    public static readonly TimeSpan LongestTimeout = TimeSpan.FromMilliseconds(int.MaxValue - 1);

    public static TimeSpan TimeoutOf(long seconds) =>
        seconds >= LongestTimeout.TotalSeconds ? LongestTimeout : TimeSpan.FromSeconds(seconds);

    /// <summary>The waits after each failed attempt, in order, until the schedule gives up.</summary>
    public static IEnumerable<float> Waits()
    {
        for (float wait = FirstWait; wait < GiveUpWait; wait *= WaitGrowth)
            yield return wait;
    }
}
