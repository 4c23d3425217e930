namespace Quorvel.Engine;

/// <summary>
/// The waits of resumable tasks: an <c>async Task</c> on the UI thread awaits <see cref="Delay"/> or
/// <see cref="NextFrame"/> and resumes in the frame in which it falls due. When the scene ends, waiting tasks are
/// cancelled, so nothing of a torn-down scene runs on.
/// </summary>
public sealed class FrameTasks(Scene scene)
{
    private readonly List<(float due, TaskCompletionSource done)> waiting = [];

    /// <summary>Raised when a task started with <see cref="Start"/> fails, after the failure is logged.</summary>
    public event Action<string, Exception>? Failed;

    /// <summary>Resumes after <paramref name="seconds"/> of app time, at the earliest in the next frame.</summary>
    public Task Delay(float seconds) => Wait(scene.Clock.time + seconds);

    /// <summary>Resumes at the next frame.</summary>
    public Task NextFrame() => Wait(scene.Clock.time);

    /// <summary>
    /// Runs a task that nobody waits for. A failure is logged and reported, so that one bad reply never ends the app.
    /// </summary>
    public void Start(Task task, string context = "Background task")
    {
        task.ContinueWith(
            finished =>
            {
                Exception failure = finished.Exception!.GetBaseException();
                Log.Error(context + ": " + failure.Message, failure);
                Failed?.Invoke(context, failure);
            },
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            SynchronizationContext.Current is null
                ? TaskScheduler.Default
                : TaskScheduler.FromCurrentSynchronizationContext()
        );
    }

    /// <summary>Starts <paramref name="work"/> now and leaves it running.</summary>
    public void Start(Func<Task> work, string context = "Background task")
    {
        Task task;
        try
        {
            task = work();
        }
        catch (Exception failure)
        {
            task = Task.FromException(failure);
        }
        Start(task, context);
    }

    private Task Wait(float due)
    {
        if (scene.Ended)
            return Task.FromCanceled(new CancellationToken(true));
        var done = new TaskCompletionSource();
        waiting.Add((due, done));
        return done.Task;
    }

    internal void ResumeDue()
    {
        if (waiting.Count == 0)
            return;
        float now = scene.Clock.time;
        var due = waiting.Where(entry => entry.due <= now).ToArray();
        waiting.RemoveAll(entry => entry.due <= now);
        foreach (var (_, done) in due)
            done.TrySetResult();
    }

    internal void CancelAll()
    {
        var all = waiting.ToArray();
        waiting.Clear();
        foreach (var (_, done) in all)
            done.TrySetCanceled();
    }
}
