namespace Quorvel.Client;

/// <summary>The frames of the current run, for widgets that animate: each step waits for the engine's next frame.</summary>
public static class WidgetFrames
{
    public static Scene Scene => QuorvelApp.Current.Scene;

    public static float Now => Scene.Clock.time;

    public static float DeltaTime => Scene.Clock.deltaTime;

    public static Task NextFrame() => Scene.Tasks.NextFrame();

    public static void SetFPS(int fps, float seconds) => UIScreenController.Instance.SetFPS(fps, seconds);

    /// <summary>Runs <paramref name="step"/> once a frame for as long as <paramref name="owner"/> is on screen.</summary>
    public static void WhileAttached(Control owner, Action step)
    {
        owner.AttachedToVisualTree += (_, _) => Scene.Tasks.Start(Loop(owner, step), owner.GetType().Name);
        if (owner.IsAttachedToVisualTree())
            Scene.Tasks.Start(Loop(owner, step), owner.GetType().Name);
    }

    /// <summary>
    /// Runs <paramref name="step"/>, which only changes what is seen, on each drawn frame while <paramref name="owner"/>
    /// is on screen: as often as the frame-rate requests ask, and a few times a second when nothing moves.
    /// </summary>
    public static void WhileShown(Control owner, Action step) =>
        WhileAttached(
            owner,
            () =>
            {
                if (Scene.IsDrawnFrame)
                    step();
            }
        );

    private static async Task Loop(Control owner, Action step)
    {
        while (owner.IsAttachedToVisualTree())
        {
            step();
            await NextFrame();
        }
    }

    private static bool IsAttachedToVisualTree(this Control control) => TopLevel.GetTopLevel(control) is not null;
}
