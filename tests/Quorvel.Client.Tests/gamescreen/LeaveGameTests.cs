/*
 * Opens games with empty seats on a board fixture and checks when the leave button shows, which
 * label it bears and what pressing it does. Waiting builds such a game from two arrays indexed by
 * seat, one of seated players and one of invited ones, with 0 for nobody. The first test follows
 * the button through its confirmation to the games list; the second reopens games on one page and
 * reads the button's state.
 */
namespace Quorvel.Client.Tests;

/// <summary>The way out of a game that still waits for its players.</summary>
public sealed class LeaveGameTests
{
    private static GameData Waiting(int[] seated, int[] invited)
    {
        GameData game = BoardFixture.Game();
        game.player_nrs = seated;
        game.invited_players = invited;
        return game;
    }

    [AvaloniaFact]
    public async Task The_host_alone_in_a_waiting_game_ends_it_and_is_back_at_the_games_list()
    {
        using var board = new BoardFixture();
        // The scripted server accepts just the leave request; any other action gets ERROR.
        board.Answer = action => action == "leavegame" ? "OK" : "ERROR";
        await board.Open(Waiting([BoardFixture.Me, 0, 0, 0], [0, 0, 0, 0]));
        UIGamePage page = board.Page;
        Assert.True(page.leaveGameButtonVisible);
        Assert.Equal(page.lm.GameTerminateGameLabel(), page.leaveGameButtonLabel);

        // The panel that invites players into the free seat lies over it first.
        Assert.True(page.opponentInvitationVisible);
        ScreenButtons.Click(board, "CloseButton");
        ScreenButtons.Click(board, "LeaveGameButton");
        // The button by itself merely raises the question; OkButton confirms it.
        Assert.Equal("leavegame", page.currentConfirmationEvent);
        ScreenButtons.Click(board, "OkButton");
        await board.App.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId,
            "the games list"
        );
        Assert.Contains("leavegame", board.Requests);
        // Leaving must also drop the stored game, or it could still be loaded after the player
        // left.
        Assert.Null(GamePlayManager.Instance.LoadGameDataObject(BoardFixture.GameNr));
    }

    [AvaloniaFact]
    public async Task Only_a_player_of_a_game_that_has_not_filled_has_the_way_out()
    {
        using var board = new BoardFixture();
        UIGamePage page = board.Page;

        // A player I invited waits to answer: I leave rather than end the game.
        await board.Open(Waiting([BoardFixture.Me, 0, 0, 0], [0, 33, 0, 0]));
        Assert.True(page.leaveGameButtonVisible);
        Assert.Equal(page.lm.GameLeaveGameLabel(), page.leaveGameButtonLabel);

        GameData invitedToIt = Waiting([33, 0, 0, 0], [0, BoardFixture.Me, 0, 0]);
        invitedToIt.player_index = 1;
        await board.Open(invitedToIt);
        Assert.False(page.leaveGameButtonVisible);

        // The fixture's unchanged game serves as the filled one.
        await board.Open(BoardFixture.Game());
        Assert.False(page.leaveGameButtonVisible);
    }
}
