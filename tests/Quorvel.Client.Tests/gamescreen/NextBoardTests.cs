/*
 * Checks which game number the next-board choice yields, when it is made, and what opening that
 * board does to the buttons over the current one. The tests replace SwipeOrder with a fixed list
 * and set currentBoardGameNr by hand, so the outcome depends on the order given and the game to be
 * skipped. A choice made at the end of a turn is kept in nextBoardGameNr for the button, while a
 * swipe chooses afresh. The last test covers the actions on tiles that hide those buttons.
 */
namespace Quorvel.Client.Tests;

/// <summary>The board the next-board action opens: one of my other games, never the open one.</summary>
public sealed class NextBoardTests
{
    private const int Other = 777;
    private const int Later = 888;

    /// <summary>
    /// With the open game first and Other second, the open game is passed over and Other is the
    /// answer; with the open game alone nothing is left, and the answer is -1. Both values of
    /// preferMyTurn must keep to this.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(new[] { BoardFixture.GameNr }, true, -1)]
    [InlineData(new[] { BoardFixture.GameNr }, false, -1)]
    [InlineData(new[] { BoardFixture.GameNr, Other }, true, Other)]
    [InlineData(new[] { Other, BoardFixture.GameNr }, true, Other)]
    [InlineData(new[] { Other, BoardFixture.GameNr }, false, Other)]
    public async Task The_next_board_is_never_the_open_game(int[] order, bool preferMyTurn, int next)
    {
        using var board = new BoardFixture();
        // Bram's turn: with my turn preferred, the first game of the order comes next.
        await board.Open(BoardFixture.Game("m0-1-0-H-7-6-CAT-16-XYZ-5"));
        GamePlayManager play = GamePlayManager.Instance;
        play.currentBoardGameNr = BoardFixture.GameNr;
        // Both arguments are ignored, so the order stays the same whatever preference is asked
        // for.
        play.SwipeOrder = (_, _) => order;

        Assert.Equal(next, play.GetNextBoardGameNr(preferMyTurn));
    }

    [AvaloniaFact]
    public async Task The_pass_that_ends_the_game_chooses_the_next_board_as_a_move_does()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.App.Seconds(1);
        GamePlayManager play = GamePlayManager.Instance;
        play.currentBoardGameNr = BoardFixture.GameNr;
        play.SwipeOrder = (_, _) => [BoardFixture.GameNr, Other];
        // The flag must be set before the pass is pressed, since it marks this pass as the one
        // that ends the game.
        play.gd!.pass_will_end_game = true;

        ScreenButtons.Click(board, "PlayButton_pass");
        ScreenButtons.Click(board, "OkButton");
        await board.App.Until(() => board.Requests.Contains("pass"), "the pass");

        // The choice is stored along with the game it was made on, so that the button is offered
        // on that board.
        Assert.Equal(Other, play.nextBoardGameNr);
        Assert.Equal(BoardFixture.GameNr, board.Page.showNextBoardButtonGameNr);
    }

    [AvaloniaTheory]
    [InlineData(true, Other)]
    [InlineData(false, Later)]
    public async Task The_button_opens_the_board_it_was_offered_for_and_a_swipe_the_next_one_now(
        bool buttonShows,
        int opened
    )
    {
        using var board = new BoardFixture();
        // SaveOpenGame stores whatever gd holds, so both games take their turn there before the
        // fixture's game is opened below.
        foreach (int nr in new[] { Other, Later })
        {
            GameData game = BoardFixture.Game();
            game.game_nr = nr;
            GamePlayManager.Instance.gd = game;
            GamePlayManager.Instance.SaveOpenGame();
        }
        await board.Open(BoardFixture.Game("m0-1-0-H-7-6-CAT-16-XYZ-5"));
        board.App.Seconds(1);
        GamePlayManager play = GamePlayManager.Instance;
        play.currentBoardGameNr = BoardFixture.GameNr;
        // Just after my move the button was offered for one game; since then another has come first.
        play.nextBoardGameNr = Other;
        // The two sources now disagree: the stored choice is still Other, while the order starts
        // with Later. The button must open 777 and the swipe 888.
        play.SwipeOrder = (_, _) => [Later, BoardFixture.GameNr, Other];
        board.Page.nextBoardButtonVisible = buttonShows;

        if (buttonShows)
            board.Page.OnNextBoardButtonPress();
        else
            play.GotoNextGame(true);
        // The switch may finish some frames after the call, so the test waits for the board number
        // to change.
        await board.App.Until(() => play.currentBoardGameNr == opened, "the next board");

        Assert.False(board.Page.nextBoardButtonVisible);
    }

    [AvaloniaTheory]
    [InlineData("drag")]
    [InlineData("shuffle")]
    [InlineData("take back")]
    public async Task Picking_up_shuffling_or_taking_back_tiles_puts_the_buttons_over_the_board_away(string action)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game("m0-1-0-H-7-6-CAT-16-XYZ-5"));
        // One tile is laid out first, so that taking back has something to return to the rack.
        board.LayAcross(8, 8, 0);
        // The flags are raised by hand, so if they are down afterwards, the action under test
        // lowered them.
        board.Page.nextBoardButtonVisible = board.Page.songMatrixButtonVisible = true;
        board.Page.opponentTimeOptionsVisible = true;

        switch (action)
        {
            case "drag":
                // The tile goes from one rack place to another and never reaches the board:
                // picking it up is enough.
                board.Drag(board.RackSlot(1), board.RackSlot(2));
                break;
            case "shuffle":
                board.Page.ShuffleTilesOnRack();
                break;
            // This arm is the "take back" case.
            default:
                board.Page.ResetTilesBackToRack(false);
                break;
        }

        Assert.False(board.Page.nextBoardButtonVisible || board.Page.songMatrixButtonVisible);
        // Only a tile in hand puts the options for the opponent's time away.
        Assert.Equal(action != "drag", board.Page.opponentTimeOptionsVisible);
    }
}
