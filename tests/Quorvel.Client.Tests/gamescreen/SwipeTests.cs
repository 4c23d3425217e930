using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>
/// A sideways flick steps through a replay, whatever the swipe setting says about changing boards; F5 is the pull to
/// refresh.
/// </summary>
public sealed class SwipeTests
{
    // CAT by me, then HIJ down through it by the opponent: two turns to step through.
    private const string TwoMoves = "m0-1-0-H-7-6-CAT-16-XYZ-5,m1-1-1-V-4-7-HIJa-20-OPQ-5";

    [AvaloniaFact]
    public async Task A_flick_steps_the_replay_and_stops_at_its_ends()
    {
        using var board = new BoardFixture();
        PlayerDataManager.Instance.myGameSettings.enable_swipes = false;
        await board.Open(BoardFixture.Game(TwoMoves));
        UIGamePage page = board.Page;
        ScreenButtons.Click(board, "HistoryButton");
        await board.App.Until(() => page.uiMode == UIGamePage.REPLAY && page.interactionsAllowed, "the replay");
        Assert.Equal(1, page.turnNrOnDisplay);

        // Towards the left is onwards, as a page is turned.
        board.Drag(board.Square(3, 12), board.Square(3, 2));
        await board.App.Until(() => page.turnNrOnDisplay == 2 && page.interactionsAllowed, "the second turn");

        page.OnSideSwipe(next: true, byKey: true, nearTheRack: false);
        board.Settle();
        Assert.Equal(2, page.turnNrOnDisplay);

        page.OnSideSwipe(next: false, byKey: false, nearTheRack: true);
        await board.App.Until(() => page.turnNrOnDisplay == 1 && page.interactionsAllowed, "the first turn");
        page.OnSideSwipe(next: false, byKey: true, nearTheRack: false);
        board.Settle();
        Assert.Equal(1, page.turnNrOnDisplay);
        Assert.Equal(UIGamePage.REPLAY, page.uiMode);
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task F5_asks_for_the_game_afresh_with_a_moment_of_spinner(bool boardFocused)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        // Without a click first nothing has the keyboard: the key reaches the window alone.
        if (boardFocused)
            board.Click(board.Square(2, 2));
        else
            Assert.Null(board.App.Window.FocusManager?.GetFocusedElement());
        float syncPlanned = board.Page.nextSpecificSyncTime;

        board.App.Window.KeyPress(Key.F5, RawInputModifiers.None, PhysicalKey.F5, null);
        Assert.True(LoadingCircleManager.Instance.isVisible);
        Assert.True(board.Page.nextSpecificSyncTime > syncPlanned, "the sync timer starts again");
        board.App.Seconds(0.5f);
        Assert.False(LoadingCircleManager.Instance.isVisible);
    }
}
