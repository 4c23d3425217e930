namespace Quorvel.Client;

/// <summary>
/// Tells the player, once per tournament and account, that one of their tournaments has ended and who won, with a
/// way to its standings. The tournaments announced are kept with the player's settings.
/// </summary>
public sealed partial class EndOfTournamentOverlayManager : SingletonComponent<EndOfTournamentOverlayManager>
{
    /// <summary>A notice asked for before the login has finished waits this long once.</summary>
    private const float BeforeLoginWaitSeconds = 120;
    private const float PauseSeconds = 0.5f;
    private const float FadeSeconds = 0.7f;

    /// <summary>While one notice is on display, the next one looks this often whether its turn has come.</summary>
    private const float TurnCheckSeconds = 0.2f;

    /// <summary>
    /// The tournaments whose end waits to be shown, first to show first. Only one notice is on display at a time: a
    /// second tournament that ended in the same sync follows once the player has closed the first.
    /// </summary>
    public readonly List<int> announcementQueue = [];

    public int tournamentNr = -1;
    public KitDialog? thePanel;
    public Button GotoTournamentButton = null!;

    public async Task ShowOverlay(TournamentData td)
    {
        if (!UIScreenController.Instance.loginRoutinesFinished)
            await Scene.Tasks.Delay(BeforeLoginWaitSeconds);
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        settings.tournamentEndsSeen ??= [];
        int nr = td.tournament_nr;
        if (settings.tournamentEndsSeen.Contains(nr) || announcementQueue.Contains(nr))
            return;
        announcementQueue.Add(nr);
        while (announcementQueue[0] != nr || thePanel is { IsVisible: true })
            await Scene.Tasks.Delay(TurnCheckSeconds);
        announcementQueue.RemoveAt(0);
        // Written before it shows: a notice cut short is not repeated.
        settings.tournamentEndsSeen.Add(nr);
        PlayerDataManager.Instance.SaveGameSettings(false);
        int me = PlayerDataManager.Instance.myPlayerData.player_nr;
        LeaderboardInfoItem? first = TournamentPage.CreateLeaderboardList(td).Find(row => row.rank == 1);
        string winner = first is null || first.player_nr == me ? "" : first.player_name;
        KitDialog panel = Panel();
        panel.Opacity = 0;
        panel.IsVisible = true;
        tournamentNr = td.tournament_nr;
        // Worded at every showing: the notice outlives a change of language.
        KitDialog.SetLabel(GotoTournamentButton, lm.TournamentFinishOverlayButtonLabel());
        // The header carries its own colours around the name that the host chose.
        panel.Message =
            "<size=42>"
            + lm.TournamentFinishOverlayHeader(RichText.Escape(td.tournament_name))
            + "</size>\n\n"
            + RichText.Escape(lm.ChatGameWinnerText(winner));
        UIScreenController.Instance.SetFPS(60, 0.1f);
        await Scene.Tasks.Delay(PauseSeconds);
        for (float elapsed = 0; elapsed < FadeSeconds; elapsed += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            panel.Opacity = elapsed / FadeSeconds;
            await Scene.Tasks.NextFrame();
        }
        panel.Opacity = 1;
        panel.FocusFirstField();
    }

    /// <summary>"See the full results": the tournament's standings.</summary>
    public void OpenTournament()
    {
        if (tournamentNr < 0)
            return;
        TournamentPage tournaments = UIScreenController.Instance.tournamentPage;
        tournaments.SetupPage(TournamentPage.TOURNAMENTVIEW, tournamentNr, false, false);
        Scene.Tasks.Start(tournaments.ShowWithTournamentName(), "Tournament page");
        ChatPageManager.Instance.HideOverlay(true);
        thePanel?.IsVisible = false;
    }

    private KitDialog Panel()
    {
        if (thePanel is not null)
            return thePanel;
        thePanel = new KitDialog { Name = "EndOfTournamentNotice", IsVisible = false };
        GotoTournamentButton = thePanel.AddButton("GotoTournamentButton", "", "main", OpenTournament);
        thePanel.Closed += () => thePanel.IsVisible = false;
        UIScreenController.Instance.shell.Popups.Children.Add(thePanel);
        return thePanel;
    }
}
