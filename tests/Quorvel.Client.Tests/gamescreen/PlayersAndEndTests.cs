/*
 * Opens games on a BoardFixture and checks what the page shows around the board: names, buttons
 * and bars for either turn, the end of a game, the replay and the back key. The tests share the
 * position Cat, after which the opponent is to move; a game without moves gives the turn to me.
 * Presses and back keys then change the page, and where that loads a turn, a mode or a screen the
 * test waits for it before it asserts.
 */
namespace Quorvel.Client.Tests;

/// <summary>The players area, the bars over the board, and the end of a game.</summary>
public sealed class PlayersAndEndTests
{
    // CAT across the centre row by me; then it is the opponent's turn.
    private const string Cat = "m0-1-0-H-7-6-CAT-16-XYZ-5";

    [AvaloniaFact]
    public async Task A_name_with_markup_shows_as_written_in_every_bar()
    {
        using var board = new BoardFixture();
        // Set before the game opens, because the bars take the name as they are built.
        GamePlayManager.Instance.PlayerNames[BoardFixture.Opponent] = "<b>Bram</b>";
        await board.Open(BoardFixture.Game(Cat));

        PlayerPanel theirs = board.Page.playerPanels.Single(panel => panel.Slot == 1);
        // Plain takes the markup away, so the tags survive only if the name was escaped when it
        // was put into the line.
        Assert.Equal("<b>Bram</b>", RichText.Plain(theirs.NameMarkup));
        Assert.Contains("<b>Bram</b>", RichText.Plain(board.Page.notificationText));
        Assert.True(theirs.ToMove);
        Assert.Equal(1, theirs.Position);
    }

    [AvaloniaFact]
    public async Task My_turn_and_theirs_have_their_own_buttons_and_bar()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(Cat));
        Assert.Contains("resign", board.Page.playButtons.Select(b => b.id));
        Assert.StartsWith(board.Page.lm.GameOpponentTurnLabel("Bram"), board.Page.notificationText);
        Assert.Contains("CAT", board.Page.menuBarText);

        // The same board opens a second game, so this also shows that the buttons and the bar of
        // the other turn are replaced. The ids must match in order as well.
        await board.Open(BoardFixture.Game());
        Assert.Equal(ActionBar.MyTurn, board.Page.playButtons.Select(b => b.id));
        Assert.StartsWith(board.Page.lm.GameYourTurnLabel(), board.Page.notificationText);
    }

    [AvaloniaFact]
    public async Task A_finished_game_opens_in_replay_with_the_winner_and_stepping_back_hides_it()
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game(Cat);
        game.has_finished_flag = 1;
        await board.Open(game);

        Assert.Equal(UIGamePage.REPLAY, board.Page.uiMode);
        Assert.True(board.Page.endOfGameVisible);
        Assert.Equal(board.Page.lm.GameYouWon(), board.Page.winnerText);

        ScreenButtons.Click(board, "EndOfGameClose");
        ScreenButtons.Click(board, "PlayButton_history_first");
        await board.App.Until(() => board.Page.turnNrOnDisplay == 0 && board.Page.interactionsAllowed, "turn 0");
        Assert.False(board.Page.endOfGameVisible);
        Assert.Equal(board.Page.lm.GameReplayFirstTurn(), board.Page.notificationText);
        // Turn 0 lies before the first move, so the three tiles of CAT must be off the board.
        Assert.Equal(0, board.Page.tiles.Count(tile => tile.IsOnBoard));
    }

    [AvaloniaFact]
    public async Task The_end_of_a_tournament_game_offers_a_rematch_outside_the_tournament()
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game(Cat);
        game.has_finished_flag = 1;
        // The tournament number is all that sets this game apart from the finished one above, so
        // it alone changes the button's text.
        game.tournament_nr = 5;
        await board.Open(game);

        Assert.True(board.Page.endOfGameVisible);
        Assert.Equal(
            board.Page.lm.GameInviteForNonTournamentRematch(),
            ScreenButtons.Find(board, "RematchButton").Content
        );
    }

    [AvaloniaFact]
    public async Task The_replay_of_a_running_game_steps_and_comes_back_with_the_back_key()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(Cat));

        ScreenButtons.Click(board, "HistoryButton");
        await board.App.Until(() => board.Page.uiMode == UIGamePage.REPLAY, "the replay");
        // One move has been played, so the replay opens on turn 1, the latest.
        Assert.Equal(1, board.Page.turnNrOnDisplay);
        Assert.StartsWith("1 | ", board.Page.notificationText);

        // In the replay the back key returns to the live game instead of leaving the page, and
        // CAT's three tiles are on the board again.
        board.Page.OnBackButtonPress();
        await board.App.Until(() => board.Page.uiMode == UIGamePage.PLAY, "the live game");
        Assert.Equal(3, board.Page.tiles.Count(tile => tile.IsOnBoard));
    }

    [AvaloniaFact]
    public async Task The_back_key_closes_the_question_first_and_then_leaves_for_the_games_list()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        // Three tiles are laid but not played; the last assert looks for them again.
        board.LayAcross(7, 6, 0, 1, 2);
        ScreenButtons.PastTheOpening(board);
        ScreenButtons.Click(board, "PlayButton_play");
        Assert.NotEqual("", board.Page.confirmationQuestion);

        // Each back key takes away one layer: the question, then the hint, and only then the page
        // itself.
        board.Page.OnBackButtonPress();
        Assert.Equal("", board.Page.confirmationQuestion);
        Assert.True(board.Page.pageVisible);

        // The first game's hint lies under the question; it goes next.
        Assert.True(board.Page.firstGameInfoVisible);
        board.Page.OnBackButtonPress();
        // Half a second is given for the hint to go before it is checked.
        board.App.Seconds(0.5f);
        Assert.False(board.Page.firstGameInfoVisible);

        board.Page.OnBackButtonPress();
        await board.App.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId,
            "the games list"
        );
        Assert.False(board.Page.pageVisible);
        // The stored game is loaded again and must still have the three laid tiles on the board,
        // so leaving the page keeps an unfinished move.
        Assert.Equal(
            3,
            GamePlayManager
                .Instance.LoadGameDataObject(BoardFixture.GameNr)!
                .tile_locations!.isOnBoard.Count(onBoard => onBoard)
        );
    }
}
