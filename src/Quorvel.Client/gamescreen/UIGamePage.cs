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
}
