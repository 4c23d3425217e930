/*
 * Gives one press of the back key a single effect. OnBackButtonPress runs the delegates from
 * BackSteps in turn and stops at the first that returns true; if none does, LeaveToGamesList
 * starts the switch to the games list. Each delegate reads the page's state when it runs, so the
 * yield order is the priority, and moving a step changes which layer wins.
 */
namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>The back key: the first layer that applies closes, in a fixed order, else the page steps back.</summary>
    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        foreach (Func<bool> step in BackSteps())
            if (step())
                return;
        LeaveToGamesList();
    }

    private IEnumerable<Func<bool>> BackSteps()
    {
        yield return () =>
            Close(BoardPreviewerOverlayManager.Instance.isVisible, BoardPreviewerOverlayManager.Instance.HideOverlay);
        yield return () => Close(V.JoinTournamentConfirmationOverlay);
        yield return () => Close(V.CreateRematchTournamentPopupOverlay);
        // Must come before the last step, which handles the same mode: a join page standing in for
        // an empty list has no list to go back to.
        yield return () => Close(uiMode == JOINORCREATE && forcedShowJoinOrCreate, LeaveToGamesList);
        yield return () => Close(V.DictionarySelectionOverlay);
        yield return () =>
        {
            // Read before both flags are cleared, since the result tells the caller whether this
            // press was used up. One press takes away both popups.
            bool either = V.PopupMessageOverlay.IsVisible || V.ScrollablePopupMessageOverlay.IsVisible;
            (V.PopupMessageOverlay.IsVisible, V.ScrollablePopupMessageOverlay.IsVisible) = (false, false);
            return either;
        };
        yield return () =>
        {
            // At wizard step 2 the press goes to step 1; at step 0 this test fails and the last
            // step returns to the join page.
            if (uiMode == NEWTOURNAMENTCREATION && newTournamentConfigurationStep > 0)
            {
                TournamentConfigurationPrevious();
                return true;
            }
            return Close(
                uiMode == TOURNAMENTVIEW && viewingJoinableTournament,
                () => SetupPage(JOINORCREATE, -1, true, false)
            );
        };
        yield return () => Close(V.ConfirmationOverlay);
        yield return () =>
            Close(
                gameToOpenOnBackButtonPress > 0,
                () =>
                {
                    // Copied first because the field is reset before the game opens, so a further
                    // press can't open it again.
                    int game = gameToOpenOnBackButtonPress;
                    gameToOpenOnBackButtonPress = -1;
                    Scene.Tasks.Start(GamePlayManager.Instance.OpenGame(game, 10000, false, false, false), "Game");
                }
            );
        yield return () =>
            Close(
                V.PrestartPage.IsVisible || V.OngoingPage.IsVisible,
                () => SetupPage(MYTOURNAMENTSLIST, -1, false, false)
            );
        yield return () =>
            uiMode switch
            {
                JOINORCREATE when Store.myTournaments.Count > 0 => Close(
                    true,
                    () => SetupPage(MYTOURNAMENTSLIST, -1, false, false)
                ),
                NEWTOURNAMENTCREATION => Close(true, () => SetupPage(JOINORCREATE, -1, false, false)),
                _ => false,
            };
    }

    private static bool Close(Control overlay) => Close(overlay.IsVisible, () => overlay.IsVisible = false);

    private static bool Close(bool applies, Action act)
    {
        if (applies)
            act();
        return applies;
    }

    private void LeaveToGamesList() =>
        Scene.Tasks.Start(
            UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f),
            "Games list"
        );
}
