/*
 * Presses the rematch button against scripted replies that hold no game number, one an error text
 * and one an HTML page, and checks that the finished press leaves the old game open and playable.
 */
namespace Quorvel.Client.Tests;

/// <summary>A rematch that the server cannot make leaves the screen as usable as before.</summary>
public sealed class RematchReplyTests
{
    [AvaloniaTheory]
    [InlineData("ERROR: too many games")]
    [InlineData("<html>busy</html>")]
    public async Task A_refusal_or_a_reply_that_names_no_game_closes_the_end_and_hides_the_spinner(string reply)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Answer = action => action == "createrematchgame" ? reply : "";
        board.Page.ToggleEndOfGameInfoOverlay(true);

        // The task is kept, so that the app can run until it completes; awaiting it afterwards
        // brings out an exception thrown in the press.
        Task press = board.Page.OnRematchButtonPress();
        await board.App.Until(() => press.IsCompleted, "the rematch press");
        await press;

        Assert.Contains("createrematchgame", board.Requests);
        Assert.False(LoadingCircleManager.Instance.isVisible);
        Assert.False(board.Page.endOfGameVisible);
        Assert.Equal(BoardFixture.GameNr, GamePlayManager.Instance.gd!.game_nr);
        Assert.True(board.Page.interactionsAllowed);
    }
}
