/*
 * Drags the pointer leftwards over an empty part of the board and checks, with swipes on and off,
 * which game is open afterwards.
 */
namespace Quorvel.Client.Tests;

/// <summary>A flick across the board opens the next game, unless the player switched swipes off.</summary>
public sealed class BoardSwipeTests
{
    [AvaloniaTheory]
    [InlineData(true, 777)]
    [InlineData(false, BoardFixture.GameNr)]
    public async Task A_flick_to_the_left_opens_the_next_game_only_with_swipes_on(bool enableSwipes, int shown)
    {
        using var board = new BoardFixture();
        GameData other = BoardFixture.Game();
        other.game_nr = 777;
        GamePlayManager.Instance.gd = other;
        GamePlayManager.Instance.SaveOpenGame();
        await board.Open(BoardFixture.Game());
        GamePlayManager play = GamePlayManager.Instance;
        play.currentBoardGameNr = BoardFixture.GameNr;
        play.SwipeOrder = (_, _) => [BoardFixture.GameNr, 777];
        PlayerDataManager.Instance.myGameSettings.enable_swipes = enableSwipes;

        board.Drag(board.Square(3, 13), board.Square(3, 1));
        // With swipes off this condition holds at once, and it is the Settle below that leaves
        // time for an unwanted change of game to show.
        await board.App.Until(() => !enableSwipes || play.currentBoardGameNr == 777, "the next game");
        board.Settle();

        Assert.Equal(shown, play.gd!.game_nr);
    }
}
