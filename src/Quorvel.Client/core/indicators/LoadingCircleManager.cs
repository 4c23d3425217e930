namespace Quorvel.Client;

/// <summary>The spinner above all screens. It is not counted: the first hide wins.</summary>
public sealed partial class LoadingCircleManager : SingletonComponent<LoadingCircleManager>
{
    public bool isVisible;

    /// <param name="showTime">Seconds until it hides by itself; -1 for never.</param>
    public void Show(float theSpeedUpFactor, float theLocalScale, float showTime)
    {
        isVisible = true;
        // TODO(core): the spinner's view.
    }

    public void Hide()
    {
        isVisible = false;
        // TODO(core): the spinner's view.
    }
}
