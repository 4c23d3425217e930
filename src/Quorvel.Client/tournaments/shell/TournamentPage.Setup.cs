namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>Switches the page to a mode and builds it; callers then show the screen.</summary>
    /// <param name="theTournamentNr">The tournament of <see cref="TOURNAMENTVIEW"/>; -1 otherwise.</param>
    /// <param name="skipJoinableTournamentSync">Keep the join page as it was instead of fetching it again.</param>
    /// <param name="skipBottomBarCheck">Leave the bottom bar as it is.</param>
    public void SetupPage(int theUIMode, int theTournamentNr, bool skipJoinableTournamentSync, bool skipBottomBarCheck)
    {
        uiMode = theUIMode;
        HideAllOverlays();
        AdManager.Instance.ShowBanner(false);
        if (!skipBottomBarCheck)
        {
            if (theUIMode == MYTOURNAMENTSLIST)
                BottomButtonManager.Instance.Show();
            else
                BottomButtonManager.Instance.Hide();
        }
        if (settingUpPage)
        {
            Log.Info("EXITING BECAUSE ALREADY SETTING UP PAGE");
            return;
        }
        settingUpPage = true;
        if (theUIMode != TOURNAMENTVIEW)
            (leaderBoardShowAllFlag, otherGamesShowAllFlag) = (false, false);
        if (!dictionaryOverlayPrepared)
        {
            FillDictionarySelectionOverlay();
            dictionaryOverlayPrepared = true;
        }
        switch (theUIMode)
        {
            case MYTOURNAMENTSLIST when Store.myTournaments.Count > 0:
                V.MyTournamentsListOverlay.IsVisible = true;
                Scene.Tasks.Start(RebuildList(), "Tournament list");
                QuorvelStatusBar.Instance.SetHeaderText(lm.TournamentYourTournamentsHeader());
                forcedShowJoinOrCreate = false;
                settingUpPage = false;
                return;
            case MYTOURNAMENTSLIST:
                // No tournaments at all: the join page stands in, and the back key leaves the screen from there.
                forcedShowJoinOrCreate = true;
                settingUpPage = false;
                // Nothing is left to list, so no invitation either: the bar's dot goes out.
                myTournamentListItems = [];
                BottomButtonManager.Instance.RefreshInvitationNotifiers();
                SetupPage(JOINORCREATE, -1, false, false);
                return;
            case NEWTOURNAMENTCREATION:
                QuorvelStatusBar.Instance.SetHeaderText(lm.TournamentNewTournamentPageHeader());
                ResetWizard();
                V.NewTournamentOverlay.IsVisible = true;
                break;
            case JOINORCREATE:
                V.JoinOrCreateTournamentOverlay.IsVisible = true;
                QuorvelStatusBar.Instance.SetHeaderText(lm.TournamentJoinOrCreatePageHeader());
                if (!skipJoinableTournamentSync)
                    Scene.Tasks.Start(SetupJoinOrCreatePage(), "Joinable tournaments");
                break;
            case TOURNAMENTVIEW:
                ShowTournament(theTournamentNr);
                break;
        }
        settingUpPage = false;
    }

    private void ShowTournament(int theTournamentNr)
    {
        currentTournamentInView = theTournamentNr;
        if (Store.GetTournamentData(theTournamentNr) is not { } td)
            return;
        gametypeOfCurrentTournamentInView = td.GameType();
        if (td.is_full)
        {
            SetupOngoingOrFinishedTournamentPage(theTournamentNr);
            V.OngoingPage.IsVisible = true;
        }
        else
        {
            Scene.Tasks.Start(SetupPrestartTournamentPage(theTournamentNr), "Waiting room");
            V.PrestartPage.IsVisible = true;
        }
    }

    /// <summary>Builds the current mode again for the current tournament, leaving the bottom bar alone.</summary>
    /// <summary>
    /// Shows the page, and the tournament's name in the bar once it shows: the bar keeps no title while a board is on
    /// screen, so a name set while the page replaces the game screen would be lost.
    /// </summary>
    public async Task ShowWithTournamentName()
    {
        await UIScreenController.Instance.Show(UIScreenController.TournamentPageId, 0.05f);
        if (pageVisible && uiMode == TOURNAMENTVIEW && Store.GetTournamentData(currentTournamentInView) is { } td)
            QuorvelStatusBar.Instance.SetHeaderText(td.tournament_name);
    }

    public void ReloadPage()
    {
        Log.Info("RELOADING TOURNAMENT PAGE");
        SetupPage(uiMode, currentTournamentInView, false, true);
    }

    /// <summary>
    /// After a targeted sync: the page is built again only while it shows that very tournament, or the list of the
    /// player's tournaments where its card stands, so an open wizard or join page is never reset by news about one.
    /// </summary>
    public void ReloadIfShowing(int tournamentNr)
    {
        // The player picker of the waiting room is open over the page: it stays as the player left it.
        if (PlayerSelectorManager.Exists() && PlayerSelectorManager.Instance.isVisible)
            return;
        if (pageVisible && uiMode == TOURNAMENTVIEW && currentTournamentInView == tournamentNr)
            ReloadPage();
        else if (pageVisible && uiMode == MYTOURNAMENTSLIST)
            RebuildMyTournamentList();
        else
            RefreshInvitationDot();
    }

    /// <summary>
    /// After a full sync: only the view of a tournament that the sync brought anew is built again, so the player's
    /// place on any other screen of the page stays.
    /// </summary>
    public void ReloadIfShowingAnyOf(IReadOnlyCollection<int> tournamentNrs)
    {
        if (PlayerSelectorManager.Exists() && PlayerSelectorManager.Instance.isVisible)
            return;
        if (pageVisible && uiMode == TOURNAMENTVIEW && tournamentNrs.Contains(currentTournamentInView))
            ReloadPage();
    }

    /// <summary>
    /// The bottom bar's invitation dot follows the list's invitation cards. An invitation that came or went with a
    /// sync while the list is not on screen has no card yet, or one too many: the list is built again behind the
    /// screen, which then lights the dot or puts it out.
    /// </summary>
    internal void RefreshInvitationDot()
    {
        IEnumerable<int> carded =
            myTournamentListItems.Count > 0 ? myTournamentListItems[0].Select(card => card.tournamentNr) : [];
        var stored = Store
            .myTournaments.Where(td => td.category == TournamentCategory.INVITATION)
            .Select(td => td.tournament_nr);
        if (stored.ToHashSet().SetEquals(carded))
            BottomButtonManager.Instance.RefreshInvitationNotifiers();
        else
            RebuildMyTournamentList();
    }

    /// <summary>Every mode panel and overlay but the message popup and the link's confirmation.</summary>
    public void HideAllOverlays()
    {
        Control[] all =
        [
            V.TournamentHelpOverlay,
            V.NewTournamentOverlay,
            V.JoinOrCreateTournamentOverlay,
            V.MyTournamentsListOverlay,
            V.ConfirmationOverlay,
            V.PrestartPage,
            V.OngoingPage,
            V.ScrollablePopupMessageOverlay,
            V.DictionarySelectionOverlay,
            V.SearchingForTournamentsMessageOverlay,
            V.GameProgressExplainerOverlay,
            V.CreateRematchTournamentPopupOverlay,
        ];
        foreach (Control overlay in all)
            overlay.IsVisible = false;
    }

    /// <summary>The pull-down refresh: at most one sync every ten seconds, however often the list is pulled.</summary>
    public async Task DoDragTriggeredSync()
    {
        const float MinSecondsBetween = 10;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await Scene.Tasks.Delay(1);
            if (lastDragTriggeredSync >= 0 && Scene.Clock.time - lastDragTriggeredSync <= MinSecondsBetween)
                return;
            lastDragTriggeredSync = Scene.Clock.time;
            await Store.SyncAllOngoingTournaments(true, "");
            SetupPage(uiMode, currentTournamentInView, false, false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }
}
