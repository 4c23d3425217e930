/*
 * Checks the strip by opening a game that carries a tournament number and reading the name and the
 * two rank texts off the window. The standings must be stored before the board opens, as the first
 * test expects both places straight after. The board, the tournament store and the screens are
 * reached through shared Instance objects, so each test sets them up through its own BoardFixture.
 * The left rank is mine, the right one the opponent's.
 */
using Avalonia.VisualTree;
using Quorvel.Model;
using static Quorvel.Client.Tests.BoardFixture;

namespace Quorvel.Client.Tests;

/// <summary>The strip over the cards of a tournament game, and the way to the tournament's page and back.</summary>
public sealed class TournamentStripTests
{
    // The opponent beats everyone, I beat the third player: the opponent is first, I am second.
    private static TournamentData Cup() =>
        TournamentFixture.Record(
            [Me, Opponent, 33],
            new TournamentFixture.Game(Opponent, Me, 100, 90),
            new TournamentFixture.Game(Opponent, 33, 100, 90),
            new TournamentFixture.Game(Me, 33, 100, 90)
        );

    private static TournamentStripView Strip(BoardFixture board) =>
        board.App.Window.GetVisualDescendants().OfType<TournamentStripView>().Single();

    /// <summary>
    /// Opens the game with the given number, whether or not a stored tournament matches it: 7 finds
    /// the cup, 8 with the cup stored finds nothing, and 0 stands for an ordinary game.
    /// </summary>
    private static async Task<BoardFixture> OpenTournamentGame(int tournamentNr, params TournamentData[] stored)
    {
        var board = new BoardFixture();
        foreach (TournamentData td in stored)
            TournamentDataManager.Process(td);
        // Replaces the whole list, so only the tournaments passed in count, and none when the call
        // passes none.
        TournamentDataManager.Instance.myTournaments = [.. stored];
        GameData game = Game();
        game.tournament_nr = tournamentNr;
        await board.Open(game);
        return board;
    }

    [AvaloniaFact]
    public async Task A_tournament_game_shows_both_places_and_its_strip_leads_to_the_tournament_and_back()
    {
        using BoardFixture board = await OpenTournamentGame(7, Cup());
        TournamentStripView strip = Strip(board);
        Assert.True(strip.IsEffectivelyVisible);
        Assert.Equal("CUP", strip.TournamentName);
        Assert.Equal(board.Page.lm.GameCurrentTournamentRankText(2), strip.LeftRank);
        Assert.Equal(board.Page.lm.GameCurrentTournamentRankText(1), strip.RightRank);

        ScreenButtons.Click(board, "TournamentInfoOverlay");
        await board.App.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.TournamentPageId,
            "the tournament page"
        );
        TournamentPage tournaments = UIScreenController.Instance.tournamentPage;
        // The page remembers which game to return to. Going back uses that number and resets it to
        // -1, which the last assertion checks.
        Assert.Equal(GameNr, tournaments.gameToOpenOnBackButtonPress);
        Assert.Equal(7, tournaments.currentTournamentInView);

        tournaments.OnBackButtonPress();
        await board.App.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.GameScreenId,
            "the game again"
        );
        Assert.Equal(GameNr, GamePlayManager.Instance.gd?.game_nr);
        Assert.Equal(-1, tournaments.gameToOpenOnBackButtonPress);
    }

    [AvaloniaFact]
    public async Task A_player_missing_from_the_standings_keeps_this_games_places_and_never_shows_another_games()
    {
        using BoardFixture board = await OpenTournamentGame(7, Cup());
        // Read before the standings change, as the later comparison needs the old texts and the
        // view will be set up again.
        var places = (Strip(board).LeftRank, Strip(board).RightRank);

        // The standings lose the opponent: the same game keeps the places it showed.
        TournamentData without = TournamentFixture.Record([Me, 33], new TournamentFixture.Game(Me, 33, 100, 90));
        TournamentDataManager.Process(without);
        TournamentDataManager.Instance.myTournaments = [without];
        // No sync runs here, so the player area is set up again by hand to make the strip meet the
        // shortened standings.
        board.Page.SetupPlayerInfoArea();
        Assert.Equal(places, (Strip(board).LeftRank, Strip(board).RightRank));

        // Another game of that tournament starts blank rather than with the places of the last one.
        GameData other = Game();
        (other.game_nr, other.tournament_nr) = (GameNr + 1, 7);
        await board.Open(other);
        Assert.Equal("CUP", Strip(board).TournamentName);
        Assert.Equal(("", ""), (Strip(board).LeftRank, Strip(board).RightRank));
    }

    [AvaloniaFact]
    public async Task An_ordinary_game_has_no_strip_and_an_unknown_tournament_opens_nothing()
    {
        // The block disposes of this board before the next is built, since both work on the same
        // Instance objects.
        using (BoardFixture board = await OpenTournamentGame(0))
            Assert.False(Strip(board).IsVisible);

        using BoardFixture unknown = await OpenTournamentGame(8, Cup());
        // The number alone makes the strip visible; opening the page also needs the tournament
        // itself, so the game screen must stay current.
        Assert.True(Strip(unknown).IsVisible);
        unknown.Page.OpenTournamentPage();
        unknown.Settle();
        Assert.Equal(UIScreenController.GameScreenId, UIScreenController.Instance.currentUIScreen?.id);
    }

    [AvaloniaFact]
    public async Task The_places_follow_a_sync_of_the_tournament_while_its_game_is_on_screen()
    {
        // Builds the same pairing in two forms: Record for the client's own store, Raw for the
        // reply that is serialised as the server's. The cast gives both method groups one delegate
        // type, whose array parameters also type the bracketed lists. Only the first game has a
        // score, so it decides the order.
        TournamentData Standing(int mine, int theirs, bool processed) =>
            (
                processed
                    ? (Func<int[], TournamentFixture.Game[], TournamentData>)TournamentFixture.Record
                    : TournamentFixture.Raw
            )(
                [Me, Opponent],
                [
                    new TournamentFixture.Game(Me, Opponent, mine, theirs),
                    new TournamentFixture.Game(Opponent, Me, 0, 0, 'R'),
                ]
            );
        using BoardFixture board = await OpenTournamentGame(7, Standing(300, 200, true));
        LanguageManager lm = board.Page.lm;
        Assert.Equal(
            (lm.GameCurrentTournamentRankText(1), lm.GameCurrentTournamentRankText(2)),
            (Strip(board).LeftRank, Strip(board).RightRank)
        );

        // The first game's result, as the server now has it, puts the opponent ahead.
        (SessionDataManager.Instance.loggedIn, PlayerDataManager.Instance.myPlayerData.player_nr) = (true, Me);
        board.Answer = action => action == "gettournamentdata" ? JsonHelper.ToJson(Standing(200, 300, false)) : "ERROR";
        Task sync = TournamentDataManager.Instance.SyncSpecificTournament(7);
        await board.App.Until(() => sync.IsCompleted, "the tournament's sync");
        // IsCompleted is also true for a failed task, so this await is what brings a sync's
        // exception into the test.
        await sync;
        // Nothing here sets up the player area again: the sync itself must have refreshed the
        // strip.
        Assert.Equal(
            (lm.GameCurrentTournamentRankText(2), lm.GameCurrentTournamentRankText(1)),
            (Strip(board).LeftRank, Strip(board).RightRank)
        );
    }
}
