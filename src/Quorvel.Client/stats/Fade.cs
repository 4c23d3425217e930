namespace Quorvel.Client;

/// <summary>The fade-in of the statistics overlays and popups.</summary>
internal static class Fade
{
    /// <summary>Seconds over which a popup fades in.</summary>
    public const float InSeconds = 0.7f;

    public static async Task In(Control view, Scene scene)
    {
        float elapsed = 0;
        while (elapsed < InSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            view.Opacity = elapsed / InSeconds;
            elapsed += scene.Clock.deltaTime;
            await scene.Tasks.NextFrame();
        }
        view.Opacity = 1;
    }
}
