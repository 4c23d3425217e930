using System.Diagnostics;
using Avalonia.Headless;
using Avalonia.Threading;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

/// <summary>One frame: the UI thread's work, and the drawing that follows it.</summary>
/// <param name="WorkMs">
/// Input, the scene's tick, the jobs it posted and the layout pass. The headless window's pointer input draws what it
/// changed at once, in software on the UI thread, so a frame of pointer input counts its drawing here too; a desktop
/// window draws on its render thread.
/// </param>
/// <param name="DrawingMs">The drawing of the frame before that no input drew.</param>
internal readonly record struct FrameTime(double WorkMs, double DrawingMs)
{
    public double TotalMs => WorkMs + DrawingMs;
}

/// <summary>Times frames of the headless window, back to back, so each figure is the work alone.</summary>
internal static class FrameTimer
{
    /// <summary>A frame at 60 frames a second.</summary>
    public const double FrameMs = 1000.0 / 60;

    public static FrameTime Frame(TestApp app, Action? input = null)
    {
        // The headless window draws what changed when input next arrives: drawing the last frame first keeps that
        // out of the figure of this one's work.
        var clock = Stopwatch.StartNew();
        Dispatcher.UIThread.RunJobs();
        AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        Dispatcher.UIThread.RunJobs();
        double drawing = clock.Elapsed.TotalMilliseconds;
        input?.Invoke();
        app.Scene.Tick();
        Dispatcher.UIThread.RunJobs();
        app.Window.UpdateLayout();
        return new(clock.Elapsed.TotalMilliseconds - drawing, drawing);
    }

    /// <summary>The value below which the given share of the values lies.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        int at = Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1);
        return sorted[at];
    }

    /// <summary>Frames a second when each frame's work takes at least the 60 Hz interval, or longer when it needs to.</summary>
    public static double Rate(IEnumerable<double> frames)
    {
        double[] all = [.. frames];
        return 1000 * all.Length / all.Sum(ms => Math.Max(ms, FrameMs));
    }
}
