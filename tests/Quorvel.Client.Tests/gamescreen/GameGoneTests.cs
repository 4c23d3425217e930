/*
 * Opens games that can no longer be played or joined and checks the notice, the requests sent and
 * the way back to the games list. Scripted answers stand for the server, and the seats in the game
 * data decide which case the page sees. Each test goes through the shared opening helper, whose
 * preview switch separates a look at a joinable game from opening one's own.
 */
namespace Quorvel.Client.Tests;

/// <summary>Games that slipped away while looked at, and the join button of a previewed game.</summary>
public sealed class GameGoneTests
{
    /// <summary>
    /// The game is made current before it is shown. The frames are pumped until the opening
    /// completes, and awaiting the finished task then brings out an exception that the wait alone
    /// would hide.
    /// </summary>
    private static async Task Show(BoardFixture board, GameData game, bool preview)
    {
        GamePlayManager.Instance.gd = game;
        Task opening = GamePlayManager.Instance.ShowGame(game, GameData.AllMoves, false, preview);
        await board.App.Until(() => opening.IsCompleted, "the game to open");
        await opening;
        board.Settle();
    }

    private static bool OnGamesList() =>
        UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId;

    [AvaloniaFact]
    public async Task An_invitation_into_a_game_nobody_else_sits_in_says_it_is_gone_and_its_button_gives_it_up()
    {
        using var board = new BoardFixture { Answer = action => action == "leavegame" ? "SUCCESS" : "ERROR" };
        GameData game = BoardFixture.Game();
        // Nobody is seated, and my number stands among the invited in seat 1, which is also the
        // seat the game data names as mine.
        game.player_nrs = [0, 0, 0, 0];
        game.invited_players = [0, BoardFixture.Me, 0, 0];
        game.player_index = 1;
        await Show(board, game, false);

        UIGamePage page = board.Page;
        Assert.True(page.gameNoLongerExistsVisible);
        Assert.Equal("This game no longer exists and will be deleted", page.gameNoLongerExistsText);
        // The notice must come in place of the usual question about accepting, not on top of it.
        Assert.Equal("", page.confirmationQuestion);

        ScreenButtons.Click(board, "NoticeButton");
        await board.App.Until(OnGamesList, "the games list");
        Assert.Contains("leavegame", board.Requests);
    }

    [AvaloniaFact]
    public async Task A_preview_offers_its_join_button_and_a_join_that_came_too_late_says_so_and_holds_the_screen()
    {
        // The refusal is an error text for the join alone, so the page learns that the game is
        // full from the answer and not from the game data.
        using var board = new BoardFixture
        {
            Answer = action => action == "joingame" ? "ERROR: Game is full" : "ERROR",
        };
        GameData game = BoardFixture.Game();
        // One seat is taken and three are free, which makes the game joinable when the preview
        // opens.
        game.player_nrs = [BoardFixture.Opponent, 0, 0, 0];
        await Show(board, game, true);

        UIGamePage page = board.Page;
        Assert.True(page.joinableGamePreviewVisible);
        Assert.False(ScreenButtons.Find(board, "PlayButton_shuffle").IsEffectivelyVisible);
        ScreenButtons.Click(board, "JoinButton");
        await board.App.Until(() => page.gameNoLongerJoinableVisible, "the notice");
        Assert.False(page.joinableGamePreviewVisible);
        // A refused join also fetches the list of joinable games again, since the one that offered
        // this game is out of date.
        Assert.Contains("getlistofjoinablegames", board.Requests);

        // While the notice shows the screen keeps still: no sync of the game goes out.
        board.Requests.Clear();
        // A sync time this close to zero is already due, so two seconds without a request show
        // that the notice holds it back.
        page.nextSpecificSyncTime = 0.001f;
        board.App.Seconds(2);
        Assert.DoesNotContain("getgamedataupdate", board.Requests);
        ScreenButtons.Click(board, "NoticeButton");
        await board.App.Until(OnGamesList, "the games list");
    }

    [AvaloniaFact]
    public async Task A_previewed_game_that_somebody_else_filled_says_so_as_it_opens()
    {
        using var board = new BoardFixture();
        // This opening runs under my own number and is not judged; the number is changed after it,
        // and the second opening is the one checked.
        await Show(board, BoardFixture.Game(), true);
        // The fixture's game seats Me: seen by somebody else, it is a full game they are no part of.
        SessionDataManager.Instance.sessionData.player_nr = 33;
        await Show(board, BoardFixture.Game(), true);
        Assert.True(board.Page.gameNoLongerJoinableVisible);
        Assert.False(board.Page.joinableGamePreviewVisible);
    }
}
