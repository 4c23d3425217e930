namespace Quorvel.Client;

/// <summary>The steps of the small animations: a value set from the elapsed time, one frame at a time.</summary>
internal static class Tween
{
    /// <summary>
    /// Moves a value from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>, filing a
    /// frame-rate request each frame. The last step may overshoot a little, as the time does; callers set the end
    /// value when it matters. <paramref name="stop"/> ends it early.
    /// </summary>
    public static async Task Run(double from, double to, float seconds, Action<double> set, Func<bool>? stop = null)
    {
        float elapsed = 0;
        while (elapsed < seconds && stop?.Invoke() != true)
        {
            WidgetFrames.SetFPS(60, 0.1f);
            elapsed += WidgetFrames.DeltaTime;
            set(from + (to - from) * elapsed / seconds);
            await WidgetFrames.NextFrame();
        }
    }

    /// <summary>Waits so many seconds frame by frame, so that <paramref name="stop"/> can end the wait.</summary>
    public static async Task Wait(float seconds, Func<bool>? stop = null)
    {
        float elapsed = 0;
        while (elapsed < seconds && stop?.Invoke() != true)
        {
            WidgetFrames.SetFPS(60, 0.1f);
            elapsed += WidgetFrames.DeltaTime;
            await WidgetFrames.NextFrame();
        }
    }

    public static ScaleTransform Scale(double factor) => new(factor, factor);
}
