namespace Quorvel.Client;

/// <summary>The game screen.</summary>
public sealed partial class UIGamePage() : UIScreen(UIScreenController.GameScreenId)
{
    protected override Control CreateView() => new UIGamePageView();

    /// <summary>Whether this screen shows the game with this number.</summary>
    public bool ShowsGame(int gameNr)
    {
        // TODO(gamescreen)
        return false;
    }

    /// <summary>The game screen is the one shown.</summary>
    public bool pageVisible;

    /// <summary>The open game changed: the screen reopens it from its local file at its next frame.</summary>
    public bool needPageReload;

    /// <summary>The animation after a played move is running.</summary>
    public bool successAnimatorActive;
}
