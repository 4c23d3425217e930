/*
 * Takes a move from laid tiles through the play button and the question to the server's verdict,
 * and checks what the page looks like afterwards. WithCatLaid prepares a valid first move with
 * scripted replies, and Play carries it through to the point where the page accepts input again.
 * Other tests stop at the question, or call the page directly for cases a plain click cannot
 * produce. The fixture's Requests list shows which actions were sent, so a test can also prove
 * that nothing went out or that a move went out once.
 */
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>Play, the question before a move, and what each kind of verdict does to the screen.</summary>
public sealed class SubmitMoveTests
{
    /// <summary>
    /// The answer function maps an action name to the reply text. The caller owns the returned
    /// fixture and has to dispose of it. The replies are scripted only after Open, so the opening
    /// itself does not run on them.
    /// </summary>
    private static async Task<BoardFixture> WithCatLaid(Func<string, string> answer)
    {
        var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Answer = answer;
        // Rack tiles 0, 1 and 2 spell CAT and cover the centre square, without which the page
        // refuses the first move before sending it.
        board.LayAcross(7, 6, 0, 1, 2);
        // Without this the play button would only judge the move and no question would open.
        ScreenButtons.PastTheOpening(board);
        return board;
    }

    /// <summary>
    /// Expects CAT to be laid, the opening to be past and the confirmation of moves to be on;
    /// otherwise the question asserted here does not appear.
    /// </summary>
    private static async Task Play(BoardFixture board)
    {
        ScreenButtons.Click(board, "PlayButton_play");
        // The points come from the manager's current score, so the check is on the wording and not
        // on the scoring.
        Assert.Equal(
            "Play CAT (" + Wire.Text(GamePlayManager.Instance.currentMoveScore) + "p)?",
            board.Page.confirmationQuestion
        );
        ScreenButtons.Click(board, "OkButton");
        // Both conditions are needed: the request is listed before its reply has been dealt with,
        // and interactions can be allowed before anything is sent.
        await board.App.Until(
            () => board.Requests.Contains("submitmove") && board.Page.interactionsAllowed,
            "the verdict"
        );
        board.Settle();
    }

    [AvaloniaFact]
    public async Task Play_just_after_opening_only_judges_the_move()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.LayAcross(7, 6, 0, 1, 2);

        // The fixture has not been taken past the opening, so this press, unlike the one in Play,
        // must open no question and leave the page usable.
        ScreenButtons.Click(board, "PlayButton_play");

        Assert.Equal("", board.Page.confirmationQuestion);
        Assert.True(board.Page.interactionsAllowed);
    }

    [AvaloniaFact]
    public async Task Tiles_off_the_centre_get_the_centre_error_and_nothing_is_sent()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        // Two tiles from square (2, 2) on an empty board miss the centre, so the move fails on the
        // client and the server is not asked.
        board.LayAcross(2, 2, 0, 1);
        ScreenButtons.PastTheOpening(board);

        ScreenButtons.Click(board, "PlayButton_play");

        Assert.Equal(board.Page.lm.GameInvalidMoveNoLetterAtCenter(), board.Page.invalidMoveText);
        Assert.DoesNotContain("submitmove", board.Requests);
    }

    /// <summary>
    /// The first reply cannot be parsed at all. The second parses and carries points and a word,
    /// but its list of frequencies is empty, so code that takes an entry for the word would fail.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("{not json")]
    [InlineData("""{"result_code":1,"points":9,"valid_words":["CAT"],"valid_word_frequencies":[]}""")]
    public async Task An_unreadable_verdict_or_no_frequencies_leave_the_screen_usable(string verdict)
    {
        using var board = await WithCatLaid(action => action == "submitmove" ? verdict : "");

        await Play(board);

        // Single with a value demands exactly one match, so a bad reply must not make the client
        // send the move again.
        Assert.Single(board.Requests, "submitmove");
        Assert.False(LoadingCircleManager.Instance.isVisible);
        Assert.True(board.Page.interactionsAllowed);
        Assert.Equal(3, board.Page.MovableTiles.Count(tile => tile.IsOnBoard));
    }

    [AvaloniaFact]
    public async Task Words_the_server_rejects_are_marked_and_the_tiles_stay()
    {
        using var board = await WithCatLaid(action =>
            action == "submitmove" ? """{"result_code":0,"invalid_words":["cat","CAT"]}""" : ""
        );

        await Play(board);

        Assert.True(board.Page.invalidWordsAreMarked);
        // The reply names the word as "cat" and as "CAT", yet the message holds it once, in
        // capitals: the two spellings are merged.
        Assert.Equal(board.Page.lm.NotInDicationary() + "CAT", board.Page.invalidMoveText);
        Assert.Equal(3, board.Page.MovableTiles.Count(tile => tile.IsOnBoard));
    }

    [AvaloniaFact]
    public async Task A_refused_move_shows_the_reason_twice_and_resyncs()
    {
        using var board = await WithCatLaid(action =>
            action == "submitmove" ? """{"result_code":-1,"error_msg":"Not your turn"}""" : ""
        );
        SessionDataManager.Instance.loggedIn = true;

        await Play(board);

        Assert.Equal("Not your turn", board.Page.invalidMoveText);
        Assert.Equal("Not your turn", board.Page.popupMessage);
        // The sync follows the handling of the refusal, so it is waited for and not asserted at
        // once.
        await board.App.Until(() => board.Requests.Contains("getgamedataupdate"), "the forced sync");
    }

    [AvaloniaFact]
    public async Task Two_taps_on_OK_send_one_move()
    {
        using var board = await WithCatLaid(action => action == "submitmove" ? "ERROR busy" : "");
        ScreenButtons.Click(board, "PlayButton_play");

        // Both calls are started before either is awaited, so the second arrives while the first
        // may still be waiting for its reply. Awaiting them in turn would not test the double tap.
        Task first = board.Page.OnPositiveConfirmation();
        Task second = board.Page.OnPositiveConfirmation();
        await board.App.Until(() => first.IsCompleted && second.IsCompleted, "both taps");

        Assert.Single(board.Requests, "submitmove");
        Assert.Equal("ERROR busy", board.Page.popupMessage);
    }

    [AvaloniaTheory]
    [InlineData("pass", true)]
    [InlineData("resign", true)]
    [InlineData("hint", false)]
    [InlineData("swap", false)]
    [InlineData("leavegame", false)]
    public async Task Only_ending_the_game_by_a_pass_or_a_resign_is_answered_in_words(string question, bool worded)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Page.AskForConfirmation(question);
        board.Settle(2);
        // Searches the whole window by name, and First throws when nothing matches, so a label
        // without words has to stay in the tree, hidden or empty.
        TextBlock Label(string name) =>
            board.App.Window.GetVisualDescendants().OfType<TextBlock>().First(text => text.Name == name);
        TextBlock ok = Label("OkLabel");
        Assert.Equal(worded, ok.IsVisible);
        Assert.Equal(worded ? board.Page.lm.YesLabel() : "", ok.Text);
        Assert.Equal(worded ? board.Page.lm.NoLabel() : "", Label("CancelLabel").Text);
        // Only resigning, which cannot be taken back, stands in a frame.
        Border box = board.App.Window.GetVisualDescendants().OfType<Border>().First(b => b.Name == "ConfirmationBox");
        Assert.Equal(question == "resign", box.BorderThickness.Top > 0);
    }

    [AvaloniaFact]
    public async Task Enter_says_yes_to_a_question_over_the_board_and_closes_a_message()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        // Sends a real key press to the window, so the path from keyboard to page is tested along
        // with the answer.
        void Enter()
        {
            board.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
            board.Settle(2);
        }

        board.Page.AskForConfirmation("resign");
        board.Settle(2);
        Enter();
        Assert.Equal("", board.Page.confirmationQuestion);
        await board.App.Until(() => board.Requests.Any(action => action.Contains("resign")), "the resignation");

        board.Page.ShowPopupMessage("Your opponent timed out");
        board.Settle(2);
        Enter();
        Assert.Equal("", board.Page.popupMessage);
    }

    [AvaloniaFact]
    public async Task A_button_press_closes_the_time_options_and_lets_go_of_a_tile_in_hand()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        ScreenButtons.PastTheOpening(board);
        UIGamePage page = board.Page;
        page.opponentTimeOptionsVisible = true;
        TileManager tile = board.RackTile(0);
        // The drag is begun and moved over the centre but not released, which leaves the tile in
        // hand when the button is pressed.
        page.OnBeginDrag(tile.tileIndex, board.Layout.RackSlotCentre(0));
        page.OnDrag(board.Layout.SquareCentre(7, 7));

        Task press = page.OnPlayButtonClick("check");
        await board.App.Until(() => press.IsCompleted, "the press");

        Assert.False(page.opponentTimeOptionsVisible);
        // An index of -1 means no tile is being dragged. The tile must end up on the board, not
        // back on the rack.
        Assert.Equal(-1, page.indexOfTileBeingDragged);
        Assert.False(page.TilesInTheAir);
        Assert.True(tile.IsOnBoard);
        Assert.True(page.interactionsAllowed);
    }

    [AvaloniaFact]
    public async Task A_move_played_without_a_question_puts_away_the_next_board_button()
    {
        using var board = await WithCatLaid(action => action == "submitmove" ? "ERROR busy" : "");
        // With confirmation off, AskForConfirmation sends the move straight away. The Play helper
        // cannot be used here because it insists on a question.
        PlayerDataManager.Instance.myGameSettings.confirm_moves = false;
        board.Page.nextBoardButtonVisible = true;

        board.Page.AskForConfirmation("submitword");
        await board.App.Until(() => board.Requests.Contains("submitmove"), "the move sent");

        Assert.False(board.Page.nextBoardButtonVisible);
        Assert.Equal("", board.Page.confirmationQuestion);
    }
}
