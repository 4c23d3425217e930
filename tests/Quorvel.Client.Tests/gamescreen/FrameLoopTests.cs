/*
 * Lets the app's frames run over an open game and watches what the page does unasked. One class
 * covers the automatic pass of an expired turn; the other covers the reload flag, which must not
 * reopen a page that was left and must wait while players are being chosen. The tests set the
 * state, advance time and then read the requests or the page.
 */
namespace Quorvel.Client.Tests;

/// <summary>What the open game does by itself while it is on view.</summary>
public sealed class FrameLoopTests
{
    [AvaloniaFact]
    public async Task A_turn_whose_time_ran_out_is_passed_once_and_not_in_the_first_second()
    {
        using var board = new BoardFixture();
        board.Answer = action => action == "autopass" ? "OK" : "";
        GameData game = BoardFixture.Game();
        // The deadline is ten seconds past before the game opens, so the missing request below is
        // due to the opening period and not to time left on the turn.
        game.current_turn_deadline_ts = board.App.Scene.Clock.UnixNow - 10;
        await board.Open(game);
        Assert.DoesNotContain("autopass", board.Requests);

        ScreenButtons.PastTheOpening(board);
        await board.App.Until(() => board.Requests.Contains("autopass"), "the automatic pass");
        // Seven more seconds give a second pass the chance to show up, which the count of exactly
        // one then rules out.
        board.App.Seconds(7);

        Assert.Single(board.Requests, "autopass");
    }
}

/// <summary>When a changed game is rebuilt, and when it waits.</summary>
public sealed class ReloadTests
{
    [AvaloniaFact]
    public async Task A_game_that_changes_after_it_was_left_does_not_bring_the_screen_back()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Page.ClosePage(false);
        await board.App.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId,
            "the games list"
        );

        // The store refreshed the last game I looked at, as a sync of the list does.
        board.Page.needPageReload = true;
        // The check is that nothing happens, so time has to pass with the flag set before the
        // screen is read.
        board.App.Seconds(1);

        Assert.Equal(UIScreenController.ActiveGamesListScreenId, UIScreenController.Instance.currentUIScreen?.id);
    }

    [AvaloniaFact]
    public async Task A_change_that_arrives_while_players_are_chosen_waits_for_the_choice()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        int before = board.Page.pageLoadTS;
        // The load time is compared with a strict greater-than below. Moving the clock on first
        // makes a rebuild give a later stamp even if it comes right after the opening.
        board.App.Clock.Advance(TimeSpan.FromSeconds(5));
        PlayerSelectorManager.Instance.isVisible = true;

        board.Page.needPageReload = true;
        board.App.Seconds(1);
        // The flag must stay set while the choice is open; were it cleared here, the change would
        // be lost and no rebuild would follow.
        Assert.True(board.Page.needPageReload);
        Assert.Equal(before, board.Page.pageLoadTS);

        PlayerSelectorManager.Instance.isVisible = false;
        await board.App.Until(() => board.Page.pageLoadTS > before, "the rebuild");
        Assert.False(board.Page.needPageReload);
    }
}
