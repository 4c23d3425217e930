using System.Diagnostics;
using Avalonia.Headless;
using Avalonia.Threading;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

/// <summary>
/// The UI thread's share of one frame as the headless window runs it: the scene's tick, the jobs it posted, layout,
/// and the drawing of what changed. Frames run back to back, so each figure is the work alone.
/// </summary>
internal static class FrameTimer
{
    /// <summary>A frame at 60 frames a second.</summary>
    public const double FrameMs = 1000.0 / 60;

    public static double Frame(TestApp app, Action? input = null)
    {
        var clock = Stopwatch.StartNew();
        input?.Invoke();
        app.Scene.Tick();
        Dispatcher.UIThread.RunJobs();
        AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        Dispatcher.UIThread.RunJobs();
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>The value below which the given share of the frames lies.</summary>
    public static double Percentile(IReadOnlyList<double> frames, double share)
    {
        double[] sorted = [.. frames.Order()];
        int at = Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1);
        return sorted[at];
    }

    /// <summary>Frames a second when each frame takes at least the 60 Hz interval, or longer when its work does.</summary>
    public static double Rate(IReadOnlyList<double> frames) =>
        1000 * frames.Count / frames.Sum(ms => Math.Max(ms, FrameMs));
}
