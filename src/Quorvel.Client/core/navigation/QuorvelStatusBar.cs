namespace Quorvel.Client;

/// <summary>The bar at the top of the screens: the logo and a header text.</summary>
public sealed partial class QuorvelStatusBar : SingletonComponent<QuorvelStatusBar>
{
    public void ToggleLogo(bool show)
    {
        // TODO(core): the status bar's view.
    }

    public void SetHeaderText(string text)
    {
        // TODO(core): the status bar's view.
    }
}
