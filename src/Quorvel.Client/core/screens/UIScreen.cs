namespace Quorvel.Client;

/// <summary>
/// The base of the six full screens. A screen is never destroyed: one that is not shown is hidden, and its view keeps
/// its state. The hooks run in the order Initialize (once), BeforeShowing, AfterClosing, and on the back key.
/// </summary>
public abstract class UIScreen : Component
{
    protected UIScreen(string id) => this.id = id;

    /// <summary>The screen's id, one of <see cref="UIScreenController"/>'s screen ids.</summary>
    public readonly string id;

    /// <summary>The screen's view, made once by <see cref="CreateView"/> when the screen is first initialised.</summary>
    public Control View => view ??= CreateView();

    private Control? view;

    /// <summary>The interface language, shared by every screen and overlay.</summary>
    public LanguageManager lm { get; internal set; } = null!;

    protected abstract Control CreateView();

    public virtual void Initialize() { }

    public virtual void BeforeShowing() { }

    public virtual void AfterClosing() { }

    /// <summary>The back key reached this screen, with no overlay above it.</summary>
    public virtual void OnBackButtonPress() => UIScreenController.Instance.SetFPS(60, 0.2f);
}
