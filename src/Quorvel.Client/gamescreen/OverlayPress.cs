namespace Quorvel.Client;

/// <summary>
/// The presses of the game screen's overlay buttons. Each asks for smooth frames for a moment before it acts, so that
/// what it opens, closes or fades moves evenly while the screen otherwise draws slowly, also when the action then
/// declines to do anything.
/// </summary>
public static class OverlayPress
{
    public const int SmoothFps = 60;

    /// <summary>A close, a choice or a link.</summary>
    public const float Brief = 0.1f;

    /// <summary>The replay, whose board is set up again.</summary>
    public const float Replay = 0.2f;

    /// <summary>The options for the opponent's time, the next board, the ready check and the songs.</summary>
    public const float Option = 0.3f;

    /// <summary>The tile bag's close, and joining or leaving a game that is gone.</summary>
    public const float Long = 0.5f;

    /// <summary>Binds <paramref name="action"/> to presses of <paramref name="button"/>, each first asking for frames.</summary>
    public static void Bind(Button button, float smoothSeconds, Action action) =>
        button.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(SmoothFps, smoothSeconds);
            action();
        };

    /// <summary>As <see cref="Bind(Button, float, Action)"/>, for an action that runs as a task of the screen.</summary>
    public static void Bind(Button button, float smoothSeconds, Func<Task> task, string what) =>
        Bind(button, smoothSeconds, () => UIScreenController.Instance.Scene.Tasks.Start(task(), what));
}
