namespace Quorvel.Client.Tests;

/// <summary>The board the next-board action opens: one of my other games, never the open one.</summary>
public sealed class NextBoardTests
{
    private const int Other = 777;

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
        play.SwipeOrder = (_, _) => order;

        Assert.Equal(next, play.GetNextBoardGameNr(preferMyTurn));
    }
}
