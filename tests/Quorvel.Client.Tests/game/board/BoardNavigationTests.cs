/*
 * Checks which board comes next or before, and what happens when a game is opened from local
 * storage, twice in a row, or after the server has lost it. SwipeOrder is replaced with a fixed
 * list, so the tests decide the order of games themselves. Stored saves a numbered game and Open
 * runs GamePlayManager.OpenGame on it until the task ends, whereas the fixture's own Open shows a
 * game directly.
 */
namespace Quorvel.Client.Tests;

/// <summary>Opening games on the game screen, and moving to the next and previous of my boards.</summary>
public sealed class BoardNavigationTests
{
    private const int A = 601;
    private const int B = 602;
    private const int C = 603;

    private static GameData Stored(int gameNr)
    {
        GameData game = BoardFixture.Game();
        game.game_nr = gameNr;
        GameDataManager.Instance.SaveGameDataObject(game);
        return game;
    }

    private static async Task Open(BoardFixture board, int gameNr)
    {
        Task opening = GamePlayManager.Instance.OpenGame(gameNr, -1, false, false, false);
        await board.App.Until(() => opening.IsCompleted, "the game to open");
    }

    [AvaloniaTheory]
    [InlineData(B, C, A)]
    [InlineData(A, B, C)]
    [InlineData(C, A, B)]
    // A game that is not among them goes on with the first; there is nothing before it.
    [InlineData(600, A, -1)]
    public async Task Next_and_previous_go_round_the_order_of_my_games(int open, int next, int previous)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        GamePlayManager play = GamePlayManager.Instance;
        play.currentBoardGameNr = open;
        // From B the order gives C and A; from A, the one before wraps round to C; from C, the
        // next wraps round to A.
        play.SwipeOrder = (_, _) => [A, B, C];

        Assert.Equal(next, play.GetNextBoardGameNr(false));
        Assert.Equal(previous, play.GetPreviousBoardGameNr(false));
    }

    [AvaloniaFact]
    public async Task While_the_others_play_the_next_board_is_the_first_where_it_is_my_turn_never_this_one()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        GamePlayManager play = GamePlayManager.Instance;
        // Index 1 is the opponent, so it is not my turn in the open game.
        play.gd!.turn_index = 1;
        play.SwipeOrder = (_, _) => [A, B, C];

        play.currentBoardGameNr = B;
        // The search starts at the head of the order, not after the open game: from B it gives A,
        // not C.
        Assert.Equal(A, play.GetNextBoardGameNr(true));
        // The order puts this game first: the first other one follows it.
        play.currentBoardGameNr = A;
        Assert.Equal(B, play.GetNextBoardGameNr(true));
    }

    [AvaloniaFact]
    public async Task Just_after_a_move_the_previous_board_returns_to_that_game_whatever_the_order_says()
    {
        using var board = new BoardFixture();
        Stored(A);
        Stored(B);
        board.App.Seconds(1);
        await Open(board, B);
        GamePlayManager play = GamePlayManager.Instance;
        // A is left out on purpose. By this order alone, the board before B would be C.
        play.SwipeOrder = (_, _) => [B, C];
        play.previousBoardGameNr = A;
        play.backToPreviousBoardDeadline = Utilities.Instance.GetCurrentTS() + 10;
        // Just after the start, two openings close together are taken for one, so a second passes
        // between them; the deadline is still about nine seconds off.
        board.App.Seconds(1);

        play.GotoPreviousGame(false);
        await board.App.Until(() => play.currentBoardGameNr == A, "the game just played");

        // The return is used up: the deadline is cleared once it has been followed.
        Assert.Equal(-1, play.backToPreviousBoardDeadline);
        Assert.Equal(A, play.gd!.game_nr);
    }

    [AvaloniaTheory]
    [InlineData(5, A)]
    [InlineData(20, B)]
    public async Task Two_openings_close_together_just_after_the_start_are_one_asked_twice(
        float startedSecondsAgo,
        int shown
    )
    {
        using var board = new BoardFixture();
        Stored(A);
        Stored(B);
        // At 5 seconds the second opening is ignored and A stays; at 20 the start is long enough
        // ago for B to open.
        board.App.Seconds(startedSecondsAgo);

        await Open(board, A);
        await Open(board, B);

        Assert.Equal(shown, GamePlayManager.Instance.currentBoardGameNr);
    }

    [AvaloniaFact]
    public async Task A_game_the_server_no_longer_has_is_dropped_with_a_notice_after_the_last_try()
    {
        using var board = new BoardFixture();
        SessionDataManager.Instance.loggedIn = true;
        GameData gone = BoardFixture.Game();
        gone.game_nr = C;
        // The game is known in the list, but the server answers ERROR for it, so it has to go from
        // both the list and local storage.
        GameDataManager.Instance.AddGameDataToList(gone);
        board.App.Seconds(1);

        await Open(board, C);

        Assert.Null(GameDataManager.Instance.GetGame(C));
        Assert.Null(GameDataManager.Instance.LoadGameDataObject(C));
        Assert.True(GenericPopupManager.Instance.IsOpen);
        Assert.Equal(
            board.Page.lm.GameJoinableGameNoLongerAvailable(),
            GenericPopupManager.Instance.View!.Dialog.Message
        );
        Assert.Equal(-1, GamePlayManager.Instance.currentBoardGameNr);
        await board.App.Until(() => board.Requests.Contains("getlistofjoinablegames"), "the joinable games");
    }
}
