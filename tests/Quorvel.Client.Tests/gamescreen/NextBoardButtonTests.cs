namespace Quorvel.Client.Tests;

/// <summary>The button that offers the next board after my turn: when it comes, how it fades in, and where it leads.</summary>
public sealed class NextBoardButtonTests
{
    private const int Other = 777;

    // Bram's turn after mine, with the next-board window opened by my turn on this board.
    private static async Task<BoardFixture> AfterMyTurn(int secondsPerMove, bool hidden, bool otherWaits, float later)
    {
        var board = new BoardFixture();
        PlayerDataManager.Instance.myGameSettings.hide_next_board_button = hidden;
        if (otherWaits)
        {
            GameData waiting = BoardFixture.Game();
            waiting.game_nr = Other;
            GameDataManager.Instance.activeGames.Add(waiting);
        }
        UIGamePage page = board.Page;
        GamePlayManager.Instance.nextBoardGameNr = otherWaits ? Other : -1;
        page.showNextBoardButtonGameNr = BoardFixture.GameNr;
        page.showNextBoardButtonExpireTime = UIScreenController.Instance.Scene.Clock.time + 20;
        board.App.Seconds(later);
        GameData game = BoardFixture.Game("m0-1-0-H-7-6-CAT-16-XYZ-5");
        game.time_per_move = secondsPerMove;
        await board.Open(game);
        return board;
    }

    [AvaloniaTheory]
    [InlineData(86400, false, true, 0f, true)]
    [InlineData(90, false, true, 0f, false)] // a clocked game is played in one sitting
    [InlineData(300, false, true, 0f, false)]
    [InlineData(86400, true, true, 0f, false)] // the player turned it off
    [InlineData(86400, false, false, 0f, false)] // no other board waits for my move
    [InlineData(86400, false, true, 21f, false)] // the window after my turn has passed
    public async Task The_button_comes_only_in_a_slow_game_while_another_board_waits(
        int secondsPerMove,
        bool hidden,
        bool otherWaits,
        float later,
        bool offered
    )
    {
        using BoardFixture board = await AfterMyTurn(secondsPerMove, hidden, otherWaits, later);
        board.App.Seconds(1);
        Assert.Equal(offered, board.Page.nextBoardButtonVisible);
    }

    [AvaloniaFact]
    public async Task It_fades_in_over_half_a_second_and_a_question_or_its_close_mark_puts_it_away()
    {
        using BoardFixture board = await AfterMyTurn(86400, false, true, 0);
        UIGamePage page = board.Page;
        ScreenButtons.Click(board, "NextBoardClose");
        Assert.False(page.nextBoardButtonVisible);

        Task fading = page.ShowNextBoardButtonOverlay();
        Assert.Equal(0, page.nextBoardButtonOpacity);
        board.App.Seconds(0.25f);
        Assert.InRange(page.nextBoardButtonOpacity, 0.2, 0.8);
        board.App.Seconds(0.5f);
        Assert.True(fading.IsCompleted);
        Assert.Equal(1, page.nextBoardButtonOpacity);
        ScreenButtons.Click(board, "NextBoardClose");
        Assert.False(page.nextBoardButtonVisible);

        await board.Open(GamePlayManager.Instance.gd!);
        board.App.Seconds(1);
        Assert.True(page.nextBoardButtonVisible);
        page.AskForConfirmation("resign");
        Assert.False(page.nextBoardButtonVisible);
    }
}
