using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>Times a small piece of work: warmed up first, then the best of a few rounds, each long enough to read.</summary>
internal static class Timing
{
    private const int Rounds = 7;
    private static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan Round = TimeSpan.FromMilliseconds(100);

    /// <returns>Microseconds a call, in the fastest round: what the work costs when nothing else gets in the way.</returns>
    public static double MicrosecondsPerCall(Action work)
    {
        RunFor(WarmUp, work);
        double best = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
            best = Math.Min(best, RunFor(Round, work));
        return best;
    }

    private static double RunFor(TimeSpan span, Action work)
    {
        long calls = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < span)
        {
            work();
            calls++;
        }
        return clock.Elapsed.TotalMicroseconds / calls;
    }
}
