namespace Quorvel.Client;

/// <summary>The fade-in of a popup or overlay: from clear to whole, one frame at a time.</summary>
internal static class Fade
{
    /// <summary>Seconds over which a popup fades in.</summary>
    public const float InSeconds = 0.7f;

    public static async Task In(Control view, Scene scene, float seconds = InSeconds)
    {
        float elapsed = 0;
        while (elapsed < seconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            view.Opacity = elapsed / seconds;
            elapsed += scene.Clock.deltaTime;
            await scene.Tasks.NextFrame();
        }
        view.Opacity = 1;
    }
}
