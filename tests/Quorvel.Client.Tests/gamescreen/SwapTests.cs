/*
 * Covers the ways a swap can stop short: too few tiles in the bag, a refusal, no answer and
 * nothing marked. The tests tap rack slots in swap mode, confirm, and check the message, the marks
 * or letters, and the requests sent. The replies and failures are scripted through the fixture's
 * Answer and Fails.
 */
namespace Quorvel.Client.Tests;

/// <summary>Marking tiles for a swap, and a swap that the server refuses.</summary>
public sealed class SwapTests
{
    [AvaloniaFact]
    public async Task Marks_stop_at_the_tiles_left_in_the_bag_and_a_tapped_mark_comes_off()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        // Lowered to two after opening, so that the third of the taps below goes over the limit
        // and gets the message in place of a mark.
        GamePlayManager.Instance.gd!.n_tiles_in_bag = 2;
        ScreenButtons.Click(board, "PlayButton_swap");

        for (int slot = 0; slot < 3; slot++)
            board.Click(board.RackSlot(slot));

        Assert.Equal(2, board.Page.MovableTiles.Count(tile => tile.tileMarkedForSwapping));
        Assert.Equal(board.Page.lm.NotEnoughTilesInTilebagMessage(), board.Page.popupMessage);
        board.Page.ShowPopupMessage("");
        board.Click(board.RackSlot(0));
        Assert.False(board.RackTile(0).tileMarkedForSwapping);
    }

    /// <summary>
    /// A refusal is an answer: it is shown and the swap is sent once. A request that fails is
    /// repeated up to 20 times and ends without a message.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(true, "ERROR: Not your turn")]
    [InlineData(false, "")]
    public async Task A_refused_or_unanswered_swap_leaves_the_rack_with_its_own_letters(bool answered, string shown)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Answer = action => action == "swaptiles" ? "ERROR: Not your turn" : "";
        // In the unanswered case this makes the request fail, so the refusal text set above never
        // reaches the player.
        board.Fails = action => !answered && action == "swaptiles";
        ScreenButtons.Click(board, "PlayButton_swap");
        board.Click(board.RackSlot(0));
        board.Click(board.RackSlot(1));

        ScreenButtons.Click(board, "PlayButton_swap_okay");
        // An unanswered swap is tried again until the runner gives up on it.
        await board.App.Until(
            () =>
                board.Requests.Count(action => action == "swaptiles") == (answered ? 1 : 20)
                && board.Page.interactionsAllowed,
            "the swap's end"
        );
        board.Settle();

        Assert.Equal(shown, board.Page.popupMessage);
        // The seven letters are compared in sorted order, which shows that none was lost, doubled
        // or exchanged, wherever the tiles now lie.
        Assert.Equal("ACDGOST", string.Concat(board.Page.MovableTiles.Select(tile => tile.theLetter).Order()));
    }

    [AvaloniaFact]
    public async Task A_swap_with_nothing_marked_sends_nothing()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        ScreenButtons.Click(board, "PlayButton_swap");

        ScreenButtons.Click(board, "PlayButton_swap_okay");
        board.Settle();

        Assert.Equal(board.Page.lm.GameSwapNoTilesSelected(), board.Page.popupMessage);
        // Confirming without a mark also leaves swap mode, so the player has to press swap again
        // to try once more.
        Assert.False(board.Page.tileSwapMode);
        Assert.DoesNotContain("swaptiles", board.Requests);
    }
}
