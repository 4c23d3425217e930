/*
 * Carries a press on the bar to its screen: the click handlers set in CreateButtons call Press,
 * which picks a Goto method by the button's id. Each Goto method selects its own button, so a
 * direct call also keeps the bar in step, and turns the banner off. Four then end in a screen fade
 * through ShowScreen, while statistics opens as an overlay over hidden pages.
 */
namespace Quorvel.Client;

public sealed partial class BottomButtonManager
{
    /// <summary>Seconds of the cross-fade to the chosen screen.</summary>
    private const float FadeSeconds = 0.05f;

    private void Press(string id)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        // An id outside these five changes no screen or selection.
        switch (id)
        {
            case Games:
                GotoGameListPage();
                break;
            case Statistics:
                GotoStatisticsPage();
                break;
            case Friends:
                GotoFriendsPage();
                break;
            case Account:
                GotoAccountPage();
                break;
            case Tournament:
                GotoTournamentPage();
                break;
        }
    }

    public void GotoGameListPage()
    {
        MarkAccountPageHidden();
        UIScreenController.Instance.SetFPS(60, 0.1f);
        SetSelectedButton(Games);
        HideStatisticsOverlay();
        CloseNewGameOverlay();
        AdManager.Instance.ShowBanner(false);
        ShowScreen(UIScreenController.ActiveGamesListScreenId);
    }

    public void GotoStatisticsPage()
    {
        MarkAccountPageHidden();
        UIScreenController.Instance.SetFPS(60, 0.1f);
        SetSelectedButton(Statistics);
        UIScreenController.Instance.HideAllPages();
        AdManager.Instance.ShowBanner(false);
        ShowOwnStatistics();
    }

    public void GotoFriendsPage()
    {
        MarkAccountPageHidden();
        UIScreenController.Instance.SetFPS(60, 0.1f);
        SetSelectedButton(Friends);
        HideStatisticsOverlay();
        AdManager.Instance.ShowBanner(false);
        ShowScreen(UIScreenController.FriendsPageId);
    }

    /// <summary>
    /// Leaves out MarkAccountPageHidden, which the other four call, because here the account page
    /// is the destination.
    /// </summary>
    public void GotoAccountPage()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        SetSelectedButton(Account);
        HideStatisticsOverlay();
        AdManager.Instance.ShowBanner(false);
        ShowScreen(UIScreenController.AccountPageId);
    }

    public void GotoTournamentPage()
    {
        MarkAccountPageHidden();
        AdManager.Instance.ShowBanner(false);
        UIScreenController.Instance.SetFPS(60, 0.1f);
        SetSelectedButton(Tournament);
        HideStatisticsOverlay();
        // Runs before the fade starts, so the page opens on the list of my tournaments, whatever
        // it showed last.
        SetUpMyTournaments();
        ShowScreen(UIScreenController.TournamentPageId);
        // The dot is read from the page's invitation cards, so this follows SetUpMyTournaments.
        RefreshInvitationNotifiers();
    }

    /// <summary>
    /// Starts the fade as a task and returns without waiting for it.
    /// </summary>
    private void ShowScreen(string id) =>
        Scene.Tasks.Start(UIScreenController.Instance.Show(id, FadeSeconds), "Showing " + id);
}
