namespace Quorvel.Client;

// The strip of a tournament game: the tournament's name, both players' places in its standings, and the way to its
// page and back to this game.
public sealed partial class UIGamePage
{
    /// <summary>The strip above the players' cards; shown for a game of a tournament only.</summary>
    public bool tournamentInfoOverlay;

    public string tournamentInfoName = "";
    public string leftRankText = "";
    public string rightRankText = "";

    // The game the places were filled for: another game never shows them.
    private int ranksGameNr = -1;

    /// <summary>
    /// The user's own place goes on the left when the user sits first, else the opponent's does, matching the cards.
    /// A player not yet in the standings leaves the texts as they stood for this game, and blank for a game newly opened.
    /// </summary>
    public void SetupTournamentRanks(GameData game)
    {
        tournamentInfoOverlay = game.tournament_nr > 0;
        if (game.game_nr != ranksGameNr)
            (tournamentInfoName, leftRankText, rightRankText, ranksGameNr) = ("", "", "", game.game_nr);
        if (
            game.tournament_nr < 0
            || game.player_nrs.Length < 2
            || TournamentDataManager.Instance.GetTournamentData(game.tournament_nr) is not { } td
        )
            return;
        tournamentInfoName = td.tournament_name;
        List<LeaderboardInfoItem> standings = TournamentPage.CreateLeaderboardList(td);
        bool iSitFirst = game.player_nrs[0] == PlayerDataManager.Instance.MyPlayerNr;
        int left = game.player_nrs[iSitFirst ? 0 : 1];
        int right = game.player_nrs[iSitFirst ? 1 : 0];
        if (
            standings.Find(row => row.player_nr == left) is { } leftRow
            && standings.Find(row => row.player_nr == right) is { } rightRow
        )
        {
            leftRankText = lm.GameCurrentTournamentRankText(leftRow.rank);
            rightRankText = lm.GameCurrentTournamentRankText(rightRow.rank);
        }
    }

    /// <summary>A game of the tournament on screen shows both places as the tournament's latest record has them.</summary>
    public void RefreshTournamentRanks(int tournamentNr)
    {
        if (!pageVisible || GamePlayManager.Instance.gd is not { } game || game.tournament_nr != tournamentNr)
            return;
        SetupTournamentRanks(game);
        ScreenView?.ShowPlayers();
    }

    /// <summary>Opens the tournament's page so that its back key brings the player back to this game.</summary>
    public void OpenTournamentPage()
    {
        if (GamePlayManager.Instance.gd is not { tournament_nr: >= 0 } game)
            return;
        if (TournamentDataManager.Instance.GetTournamentData(game.tournament_nr) is null)
            return;
        pageVisible = false;
        SaveTileLocations();
        TournamentPage tournaments = UIScreenController.Instance.tournamentPage;
        tournaments.SetupPage(TournamentPage.TOURNAMENTVIEW, game.tournament_nr, false, false);
        tournaments.gameToOpenOnBackButtonPress = game.game_nr;
        Scene.Tasks.Start(tournaments.ShowWithTournamentName(), "Tournament page");
    }
}
