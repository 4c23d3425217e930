namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    /// <summary>
    /// A screen the player has left, other than the games list and the game screen that the player keeps coming back
    /// to, leaves the window's tree: a hidden screen still kept its styles and its drawing resources, a few MB for the
    /// larger pages. Its view and everything its manager holds of it stay as they are, so it comes back as it was left.
    /// </summary>
    private void PutAway(UIScreen screen)
    {
        if (screen.id is ActiveGamesListScreenId or GameScreenId || screen == currentUIScreen)
            return;
        if (screen is { IsMade: true, View.IsVisible: false })
            shell.Screens.Children.Remove(screen.View);
    }

    /// <summary>
    /// Takes a screen that was put away back into the window's tree, in the order of <see cref="uiScreens"/>, so that
    /// a later screen still lies above an earlier one as they cross-fade.
    /// </summary>
    private void BringBack(UIScreen screen)
    {
        Controls screens = shell.Screens.Children;
        if (screens.Contains(screen.View))
            return;
        int place = uiScreens.TakeWhile(other => other != screen).Count(other => other.IsMade && InTree(other));
        screens.Insert(Math.Min(place, screens.Count), screen.View);
    }

    private bool InTree(UIScreen screen) => shell.Screens.Children.Contains(screen.View);
}
