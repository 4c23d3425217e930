namespace Quorvel.Client;

/// <summary>Fades a view in or out, frame by frame. A fade stops quietly when its view has left the screen.</summary>
public static class GameObjectFader
{
    /// <summary>From the present opacity to 1, over the whole duration whatever the start.</summary>
    public static async Task FadeIn(Visual target, float theDuration)
    {
        double start = target.Opacity;
        float elapsed = 0;
        while (elapsed < theDuration)
        {
            if (Gone(target))
                return;
            WidgetFrames.SetFPS(60, 0.1f);
            target.Opacity = start + elapsed / theDuration * (1 - start);
            elapsed += WidgetFrames.DeltaTime;
            await WidgetFrames.NextFrame();
        }
        target.Opacity = 1;
        await WidgetFrames.NextFrame();
    }

    /// <summary>After <paramref name="initialWaitTime"/> seconds, from the present opacity to 0; the view stays shown.</summary>
    public static async Task FadeOut(Visual target, float theDuration, float initialWaitTime)
    {
        double start = target.Opacity;
        WidgetFrames.SetFPS(60, 1);
        await WidgetFrames.Scene.Tasks.Delay(initialWaitTime);
        float elapsed = 0;
        while (elapsed < theDuration)
        {
            if (Gone(target))
                return;
            WidgetFrames.SetFPS(60, 1);
            target.Opacity = start * (1 - elapsed / theDuration);
            elapsed += WidgetFrames.DeltaTime;
            await WidgetFrames.NextFrame();
        }
        target.Opacity = 0;
    }

    private static bool Gone(Visual target) => TopLevel.GetTopLevel(target) is null;
}
