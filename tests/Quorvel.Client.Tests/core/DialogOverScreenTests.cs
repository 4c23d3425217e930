/*
 * Checks where a press goes when a question or notice lies over an open game. A BoardFixture opens
 * the game, an overlay is shown over it, and Escape or a mouse click is sent through the window.
 * The tests then check that the overlay has gone and that the press did not close the game screen
 * as well. Settle runs after showing and after Escape, so that each check sees a finished state.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>Questions and notices over the game screen, and the presses that come as they close.</summary>
public sealed class DialogOverScreenTests
{
    private static void Escape(BoardFixture board)
    {
        board.App.Window.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        board.App.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        board.Settle();
    }

    [AvaloniaFact]
    public async Task Escape_answers_the_notification_question_and_leaves_the_game_open()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        await RequestNotificationPermissionManager.Instance.ShowOverlay();
        board.Settle();

        Escape(board);

        Assert.False(RequestNotificationPermissionManager.Instance.isVisible);
        Assert.True(UIScreenController.Instance.GameScreenOpen());
        // Escape counts as a no: it closes the question without granting the permission.
        Assert.False(NotificationPermission.Granted);
    }

    [AvaloniaTheory]
    [InlineData("clocked game start")]
    [InlineData("end of a tournament")]
    public async Task Escape_closes_a_notice_over_the_game_as_its_cross_does_and_leaves_the_game_open(string notice)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        UIScreenController.Instance.loginRoutinesFinished = true;
        // Asked both before and after Escape, so it reads the manager anew on each call and holds
        // no earlier result. For the tournament notice the pattern is false for a missing panel as
        // well as for a hidden one.
        Func<bool> open;
        if (notice == "clocked game start")
        {
            Task showing = ClockedGameStartOverlayManager.Instance.ShowOverlay(BoardFixture.GameNr + 1);
            await board.App.Until(() => showing.IsCompleted, notice);
            open = () => ClockedGameStartOverlayManager.Instance.isVisible;
        }
        else
        {
            Task showing = EndOfTournamentOverlayManager.Instance.ShowOverlay(TournamentFixture.RoundRobin(2));
            await board.App.Until(() => showing.IsCompleted, notice);
            open = () => EndOfTournamentOverlayManager.Instance.thePanel is { IsVisible: true };
        }
        board.Settle();
        Assert.True(open());

        Escape(board);

        Assert.False(open());
        Assert.True(UIScreenController.Instance.GameScreenOpen());
    }

    /// <summary>A press and release at a control's centre with one frame between, as a quick click in the window.</summary>
    private static void QuickClick(BoardFixture board, Control control)
    {
        // The point is worked out once, before the press, so the release lands on the same spot
        // even if the press closes a notice and the layout changes. The frame in between lets that
        // closing happen while the button is still held, which is the case under test.
        Point at = Press.CentreOf(board.App, control);
        board.App.Window.MouseMove(at);
        board.App.Window.MouseDown(at, MouseButton.Left);
        board.App.Frames();
        board.App.Window.MouseUp(at, MouseButton.Left);
        board.App.Frames();
    }

    [AvaloniaFact]
    public async Task The_question_waits_for_a_rare_word_notice_whose_first_press_beside_it_still_reaches_its_button()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        Task notice = board.Page.ShowRareWordMessageOverlay("quixotic", 1);
        await board.App.Until(() => notice.IsCompleted, "the rare-word notice");
        // The question is not awaited here, since it stays pending while the notice is up and only
        // the click further down closes the notice. Awaiting it at this point would hold the test
        // up.
        Task question = RequestNotificationPermissionManager.Instance.ShowOverlay();
        board.Settle();
        Assert.False(RequestNotificationPermissionManager.Instance.isVisible);

        // One click has to do two things: close the notice and still reach the swap button beside
        // it, which turns tileSwapMode on.
        QuickClick(board, ScreenButtons.Find(board, "PlayButton_swap"));
        Assert.Null(board.Page.rareWordNotice);
        Assert.True(board.Page.tileSwapMode);

        await board.App.Until(() => question.IsCompleted, "the question's turn");
        Assert.True(RequestNotificationPermissionManager.Instance.isVisible);
        Escape(board);
        Assert.False(RequestNotificationPermissionManager.Instance.isVisible);
        Assert.True(UIScreenController.Instance.GameScreenOpen());
    }
}
