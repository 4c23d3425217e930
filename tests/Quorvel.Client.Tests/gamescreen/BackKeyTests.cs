/*
 * Presses the back key on an open game and looks at what is left on view. The cases cover layers
 * lying over the board, the tournament number kept for the way back, and a replay of a running or
 * a finished game. The first-game hint has to be faded out before the presses are counted, because
 * it takes a press of its own.
 */
namespace Quorvel.Client.Tests;

/// <summary>The back key puts away what lies over the board before it leaves the game.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// Each name picks an arm of the switch in the test below; a name without its own arm falls
    /// through to the next-board button.
    /// </summary>
    public static TheoryData<string> Layers => ["pass options", "all-turns pass", "claim", "tile bag", "next board"];

    [AvaloniaTheory]
    [MemberData(nameof(Layers))]
    public async Task One_press_closes_the_layer_and_the_next_leaves(string layer)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        UIGamePage page = board.Page;
        // The first game's hint lies under every layer; it is put away first, so that the second press leaves.
        Task hint = page.FadeOutFirstGameInfoOverlay();
        await board.App.Until(() => hint.IsCompleted, "the hint put away");
        // Each arm opens its layer at once and leaves a probe that reads the page afresh, so the
        // same probe serves before and after the press.
        Func<bool> open = layer switch
        {
            "pass options" => Open(page.ShowPassOptionsOverlay, () => page.passOptionsVisible),
            "all-turns pass" => Open(page.ShowAutoPassConfirmationOverlay, () => page.autopassConfirmationVisible),
            "claim" => Open(() => page.claimVictoryVisible = true, () => page.claimVictoryVisible),
            "tile bag" => Open(page.ToggleTileBagContentsOverlay, () => page.tileBagVisible),
            _ => Open(() => page.nextBoardButtonVisible = true, () => page.nextBoardButtonVisible),
        };
        Assert.True(open(), layer + " is open");

        page.OnBackButtonPress();
        Assert.False(open(), layer + " stays open");
        Assert.True(page.pageVisible, "the back key left the game under " + layer);

        page.OnBackButtonPress();
        Assert.False(page.pageVisible);
    }

    [AvaloniaFact]
    public async Task A_game_opened_over_a_tournament_game_leads_back_to_the_games_list()
    {
        using var board = new BoardFixture();
        GameData inTournament = BoardFixture.Game();
        inTournament.tournament_nr = 7;
        board.Page.tournamentNrForBackButton = 7;
        await board.Open(inTournament);
        // Opening a game of the same tournament must keep the number; without this check the -1 at
        // the end could come from the first opening.
        Assert.Equal(7, board.Page.tournamentNrForBackButton);

        // A link opens another game while the tournament's game is still on the screen.
        GameData other = BoardFixture.Game();
        other.game_nr = inTournament.game_nr + 1;
        await board.Open(other);

        Assert.Equal(-1, board.Page.tournamentNrForBackButton);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task In_a_replay_the_back_key_returns_to_a_running_game_and_leaves_a_finished_one(bool finished)
    {
        using var board = new BoardFixture();
        // One recorded move gives the replay a turn to show.
        GameData game = BoardFixture.Game("m0-1-0-H-7-6-CAT-16-XYZ-5");
        game.has_finished_flag = finished ? 1 : 0;
        await board.Open(game);
        UIGamePage page = board.Page;
        Task hint = page.FadeOutFirstGameInfoOverlay();
        await board.App.Until(() => hint.IsCompleted, "the hint put away");
        Task first = page.ShowTurn(1, UIGamePage.REPLAY);
        await board.App.Until(() => first.IsCompleted, "the first turn");
        board.Settle();
        Assert.Equal((UIGamePage.REPLAY, 1), (page.uiMode, page.turnNrOnDisplay));

        page.OnBackButtonPress();
        board.Settle();

        // A running game goes from turn 1 of the replay to its newest turn in play mode, with the
        // page still open; a finished one closes the page.
        Assert.Equal(!finished, page.pageVisible);
        if (!finished)
            Assert.Equal((UIGamePage.PLAY, game.max_turn_number), (page.uiMode, page.turnNrOnDisplay));
    }

    /// <summary>
    /// Runs the opening step immediately and hands back the probe uncalled, which lets the switch
    /// above stay an expression.
    /// </summary>
    private static Func<bool> Open(Action show, Func<bool> isOpen)
    {
        show();
        return isOpen;
    }
}
