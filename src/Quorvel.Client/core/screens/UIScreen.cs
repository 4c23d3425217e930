namespace Quorvel.Client;

/// <summary>
/// The base of the six full screens. A screen's view is made the first time it is shown or asked for, so a start pays
/// only for the screens it shows; from then on a screen that is not shown is hidden, and its view keeps its state,
/// unless the screen lets the view go (<see cref="ReleaseView"/>): then the next showing makes and initialises a new
/// one. The hooks run in the order Initialize (each time a view is made), BeforeShowing, AfterClosing, and on the back
/// key.
/// </summary>
public abstract class UIScreen : Component
{
    protected UIScreen(string id) => this.id = id;

    /// <summary>The screen's id, one of <see cref="UIScreenController"/>'s screen ids.</summary>
    public readonly string id;

    /// <summary>The screen's view, made by <see cref="CreateView"/> and initialised the first time it is asked for.</summary>
    public Control View => view ?? MakeView();

    /// <summary>Whether the view has been made; a screen that was never asked for has nothing to show or hide.</summary>
    public bool IsMade => view is not null;

    /// <summary>Whether the screen is on view; asking never makes a view.</summary>
    public bool IsOnView => view is { IsVisible: true };

    private Control? view;

    /// <summary>Takes a view that was just made into the shell and initialises the screen; set by the controller.</summary>
    internal Action<UIScreen>? made;

    private Control MakeView()
    {
        view = CreateView();
        made?.Invoke(this);
        return view;
    }

    /// <summary>
    /// Lets a hidden view go, for a screen that is heavy and seldom shown: it leaves the shell, and the next time the
    /// view is asked for a new one is made. What the screen keeps across views it takes first, in
    /// <see cref="ForgetView"/>.
    /// </summary>
    protected void ReleaseView()
    {
        if (view is not { IsVisible: false } old)
            return;
        ForgetView();
        view = null;
        (old.Parent as Panel)?.Children.Remove(old);
        ReturnMemoryWhenIdle();
    }

    /// <summary>
    /// The collector keeps the memory of a view that went for the objects to come, so the process stays as large as
    /// with the view; one thorough collection, once the window is idle, gives it back to the system. It takes some
    /// milliseconds of the window's time, so it comes after the page has faded.
    /// </summary>
    internal static void ReturnMemoryWhenIdle() =>
        Avalonia.Threading.Dispatcher.UIThread.Post(
            static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true),
            Avalonia.Threading.DispatcherPriority.Background
        );

    /// <summary>The view is about to go: drop every reference into it, keeping what the next view must show.</summary>
    protected virtual void ForgetView() { }

    /// <summary>The interface language, shared by every screen and overlay.</summary>
    public LanguageManager lm { get; internal set; } = null!;

    protected abstract Control CreateView();

    public virtual void Initialize() { }

    public virtual void BeforeShowing() { }

    public virtual void AfterClosing() { }

    /// <summary>The back key reached this screen, with no overlay above it.</summary>
    public virtual void OnBackButtonPress() => UIScreenController.Instance.SetFPS(60, 0.2f);
}
