/*
 * Drives the ready check of a two-player clocked game on a board fixture whose server replies are
 * scripted by action name. Most tests open the game through one helper that puts its start a
 * little ahead of the app's clock, then move that clock by hand and change the scripted flags to
 * bring about the start or the failure. The last test builds its game itself, with a start already
 * past. What the client sent is read from the fixture's requests and from the bodies at the same
 * indexes.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>The ready check of a clocked game that has filled up, against a stand-in server.</summary>
public sealed class ReadyCheckOverlayTests
{
    private const int SecondsToStart = 30;

    /// <summary>A board of the designer's: its four lists of bonus squares.</summary>
    private const string DesignedBoard = "1,2A3,4A5,6A7,8";

    /// <summary>
    /// Opens a game that starts SecondsToStart after the app clock's present time, with 90 seconds
    /// a move. The flags hold one digit for each seat, 1 for ready: "0-1" means that seat 0, mine,
    /// has yet to answer and seat 1 is ready. Other actions get an empty reply.
    /// </summary>
    private static async Task<BoardFixture> Waiting(string flags, string type = "D1-N2-GS2-BS1", string layout = "")
    {
        var board = new BoardFixture();
        GameData game = BoardFixture.Game(type: type);
        game.board_layout_string = layout;
        game.time_per_move = 90;
        // Taken from the app's clock, not the system's, so that advancing that clock brings the
        // start nearer.
        game.game_start_ts = (int)board.App.Clock.GetUtcNow().ToUnixTimeSeconds() + SecondsToStart;
        board.Answer = action => action == "getreadycheckinfo" ? flags : "";
        await board.Open(game);
        board.App.Frames(5);
        return board;
    }

    [AvaloniaFact]
    public async Task The_check_blocks_the_board_until_everyone_is_ready()
    {
        using BoardFixture board = await Waiting("0-1");
        Assert.True(board.Page.readyCheckVisible);
        Assert.False(board.Page.interactionsAllowed);
        Assert.Equal("", board.Page.timePerMoveIndicatorText);
        // The record names my turn, but the check passes it on as it ends: nobody is told they go first.
        Assert.True(board.Page.myTurn);
        Assert.DoesNotContain(board.Page.lm.GameMenuBarFirstMoveSelf(), board.Page.menuBarText);
        Assert.Equal("", board.Page.notificationText);
        // Nor do the cards mark a seat in turn, or run its clock, before the start.
        board.App.Clock.Advance(TimeSpan.FromSeconds(2));
        board.App.Frames(3);
        Assert.DoesNotContain(board.Page.playerPanels, panel => panel.ToMove || panel.ClockPanel);
        Assert.All(board.Page.clockTexts, text => Assert.Equal("", text));

        ScreenButtons.Click(board, "ImReadyButton");
        await board.App.Until(() => board.Requests.Contains("setreadycheckinfo"), "my answer");
        // Requests and Bodies run in parallel, so the index of an action finds the body sent with
        // it.
        string answer = board.Bodies[board.Requests.IndexOf("setreadycheckinfo")];
        Assert.Contains("&slotnr=0&isready=1", answer, StringComparison.Ordinal);
        board.Answer = action => action == "getreadycheckinfo" ? "1-1" : "";
        // Together with the two seconds above this makes 8 of the 30, so the advances alone do not
        // reach the start time; the flags, now "1-1", let the game begin.
        board.App.Clock.Advance(TimeSpan.FromSeconds(6));
        await board.App.Until(() => !board.Page.readyCheckVisible, "the start");

        Assert.True(board.Page.interactionsAllowed);
        Assert.False(board.Page.readyCheckFailed);
        Assert.Contains(board.Page.playerPanels, panel => panel.ToMove);
    }

    [AvaloniaFact]
    public async Task Enter_answers_the_check_as_it_appears()
    {
        using BoardFixture board = await Waiting("0-1");
        board.App.Frames(2);
        Button ready = ScreenButtons.Find(board, "ImReadyButton");
        // The key press below goes to the window, so the button must already hold the focus for
        // Enter to answer.
        Assert.True(ready.IsFocused, "focused: " + board.App.Window.FocusManager?.GetFocusedElement());

        board.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        await board.App.Until(() => board.Requests.Contains("setreadycheckinfo"), "my answer by key");
    }

    [AvaloniaFact]
    public async Task A_check_that_runs_out_offers_a_new_search_for_a_game_on_the_same_board()
    {
        using BoardFixture board = await Waiting("1-0", "D1-N2-GS2-BS2", DesignedBoard);

        // Steps of one second with frames between let the screen follow the countdown; 30 + 4 = 34
        // seconds carry it past the start while seat 1 still has not answered.
        for (int second = 0; second < SecondsToStart + 4; second++)
        {
            board.App.Clock.Advance(TimeSpan.FromSeconds(1));
            board.App.Frames(2);
        }
        await board.App.Until(() => board.Page.readyCheckFailed, "the failed check");

        Assert.True(board.Page.readyCheckVisible);
        Assert.False(board.Page.interactionsAllowed);
        Assert.True(ScreenButtons.Find(board, "NewSearchButton").IsEffectivelyVisible);

        ScreenButtons.Click(board, "NewSearchButton");
        await board.App.Until(() => board.Requests.Contains("newgame"), "the new search");
        string search = board.Bodies[board.Requests.IndexOf("newgame")];
        // Type, time per move and bonus squares must be those of the failed game, and the search
        // is for random opponents, not a friend game.
        Assert.Contains("&gametype=D1-N2-GS2-BS2&isfriendgame=0&tpm=90&boardstring=" + DesignedBoard, search);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_game_whose_check_failed_while_away_opens_on_the_failed_check(bool markedAlready)
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game(type: "D1-N2-GS2-BS1");
        game.time_per_move = 90;
        // The start lies a minute back, so the check is over before the page opens.
        game.game_start_ts = (int)board.App.Clock.GetUtcNow().ToUnixTimeSeconds() - 60;
        game.ready_check_flag = [1, 0, 0, 0];
        game.is_terminated_clocked_game = markedAlready;
        board.Answer = action => action == "getreadycheckinfo" ? "1-0" : "";
        GameDataManager.Instance.activeGames.Add(game);
        await board.Open(game);
        board.Settle();

        Assert.True(board.Page.readyCheckFailed);
        Assert.True(board.Page.readyCheckVisible);
        Assert.False(board.Page.interactionsAllowed);
        Assert.True(ScreenButtons.Find(board, "NewSearchButton").IsEffectivelyVisible);
        // A game the store has not ended yet is ended now, once the server's flags confirm the failure.
        await board.App.Until(() => GamePlayManager.Instance.gd!.is_terminated_clocked_game, "the game to end");
        // The closing request goes out only for a game that was not marked as ended: expected for
        // false, absent for true.
        Assert.Equal(!markedAlready, board.Requests.Contains("closeunstartedclockedgame"));
    }
}
