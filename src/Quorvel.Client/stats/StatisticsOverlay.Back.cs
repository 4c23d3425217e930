/*
 * Handles one press as a chain of early returns, so a press closes one layer or takes one step
 * back. Only a press that finds nothing on top and the page in HEADTOHEAD mode reaches the closing
 * part. That part restores the header and bottom bar for the screen beneath, then hides the page.
 */
namespace Quorvel.Client;

/// <summary>
/// The back key on the page: it closes what lies on top first, then goes from the statistics or milestone view back
/// to the profile, and from the profile back to where the page was opened.
/// </summary>
public sealed partial class StatisticsOverlay
{
    public void OnBackButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        if (thePanel is { } view)
        {
            if (view.InfoOverlayShown)
            {
                view.HideDialogs();
                return;
            }
            if (view.DictionaryOverlayShown)
            {
                ToggleDictionaryOverlay(false);
                return;
            }
        }
        if (BlockPlayerOverlayManager.Instance.isVisible)
        {
            BlockPlayerOverlayManager.Instance.HideOverlay();
            return;
        }
        var screens = UIScreenController.Instance;
        var bar = QuorvelStatusBar.Instance;
        bool onGame = Showing(UIScreenController.GameScreenId);
        if (onGame)
            bar.SetHeaderText("");
        if (uiMode != HEADTOHEAD)
        {
            // Passes enteredFromChat on, so that a later press from the profile still leads back
            // to the chat.
            ShowOverlayWrapper(shownPlayerNr, playerDataOpponent, HEADTOHEAD, "", enteredFromChat);
            return;
        }
        bar.SetHeaderText("");
        // Set when a block or unblock succeeded for the shown player; the game and contact screens
        // must then rebuild.
        if (playerBlockedOrUnblocked)
        {
            screens.gamePage.needPageReload = true;
            screens.contactPage.needToRefresh = true;
        }
        if (Showing(UIScreenController.ActiveGamesListScreenId))
            bar.SetHeaderText(lm.GameListGames());
        else if (Showing(UIScreenController.FriendsPageId))
            bar.SetHeaderText(lm.BottomIconContacts());
        if (onGame || enteredFromChat)
            BottomButtonManager.Instance.Hide();
        else
            BottomButtonManager.Instance.Show();
        if (enteredFromChat)
            ChatPageManager.Instance.BringChatScreenIntoView();
        if (Showing(UIScreenController.FriendsPageId))
            BottomButtonManager.Instance.GotoFriendsPage();
        // The user's own page leads to the games list, unless a game, the tournament page or the
        // chat is showing.
        bool own = shownPlayerNr == Me;
        if (own && !onGame && !Showing(UIScreenController.TournamentPageId) && !ChatPageManager.Instance.pageVisible)
            BottomButtonManager.Instance.GotoGameListPage();
        HideOverlay();
    }

    /// <summary>
    /// Without a current screen this is false.
    /// </summary>
    private static bool Showing(string screenId) => UIScreenController.Instance.currentUIScreen?.id == screenId;
}
