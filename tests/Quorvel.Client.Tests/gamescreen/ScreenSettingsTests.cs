/*
 * Checks how the player's stored settings, together with the state of the game, decide what the
 * game screen offers and says: disabled buttons, the line under each name, the final-round message
 * and the notification question. Each test builds a BoardFixture, writes to the shared
 * PlayerDataManager singleton and then opens a game, because opening is what builds the things
 * asserted. State that changes after opening has no effect on what is already built, so those
 * tests call CreatePlayButtons or SetupPlayerInfoArea themselves.
 */
namespace Quorvel.Client.Tests;

/// <summary>What the account page's switches change on the game screen.</summary>
public sealed class ScreenSettingsTests
{
    // CAT across the centre row by me; then it is the opponent's turn.
    private const string Cat = "m0-1-0-H-7-6-CAT-16-XYZ-5";

    /// <summary>
    /// The moves string picks the button under test: empty looks at pass, Cat looks at resign. The
    /// third and sixth rows turn on the other button's switch and expect no effect, so mixing up
    /// the two settings would fail here.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("", false, false, false)]
    [InlineData("", true, false, true)]
    [InlineData("", false, true, false)]
    [InlineData(Cat, false, false, false)]
    [InlineData(Cat, false, true, true)]
    [InlineData(Cat, true, false, false)]
    public async Task The_switched_off_buttons_cannot_be_pressed(
        string moves,
        bool disablePass,
        bool disableResign,
        bool disabled
    )
    {
        using var board = new BoardFixture();
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        (settings.disable_pass_button, settings.disable_resign_button) = (disablePass, disableResign);
        await board.Open(BoardFixture.Game(moves));

        // Passing is mine to do on my turn, resigning on theirs.
        string id = moves.Length == 0 ? "pass" : "resign";
        // Single throws unless exactly one button has the id, so a switched-off button has to stay
        // in the list as disabled rather than be left out.
        Assert.Equal(disabled, board.Page.playButtons.Single(button => button.id == id).disabled);
    }

    [AvaloniaFact]
    public async Task The_pass_stays_open_once_the_bag_is_empty()
    {
        using var board = new BoardFixture();
        PlayerDataManager.Instance.myGameSettings.disable_pass_button = true;
        GameData game = BoardFixture.Game();
        await board.Open(game);
        // The bag is emptied on the object handed to Open, and the buttons are then built again so
        // that the switch is judged against a bag of zero.
        game.n_tiles_in_bag = 0;
        board.Page.CreatePlayButtons();

        Assert.False(board.Page.playButtons.Single(button => button.id == "pass").disabled);
    }

    /// <summary>
    /// The change carries its sign and, without a rating, the word experience, mirrored for the
    /// opponent. With both shown it goes in brackets after the rating: 1234 and 12 give "1234
    /// (+12)".
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, false, "", "")]
    [InlineData(true, false, "1234", "987")]
    [InlineData(false, true, "+12 experience", "experience -12")]
    [InlineData(true, true, "1234 (+12)", "987 (-12)")]
    public async Task Ratings_show_under_the_names_where_the_player_asked_for_them(
        bool showRatings,
        bool finished,
        string mine,
        string theirs
    )
    {
        using var board = new BoardFixture();
        PlayerDataManager players = PlayerDataManager.Instance;
        players.myGameSettings.show_ratings = showRatings;
        // The rating on display is the second comma-separated field, so this string gives 987 and
        // not 1000.
        players.AddToList(
            new PublicPlayerData { player_nr = BoardFixture.Opponent, gen_rating_string = "[1],987,1000" }
        );
        GameData game = BoardFixture.Game(Cat);
        if (finished)
        {
            game.has_finished_flag = 1;
            game.rating_changes = [12, -12];
        }
        // A finished game opens as its replay: the change is shown there too.
        await board.Open(game);
        // My own rating is set only after Open, so the panels have to be set up once more to pick
        // it up.
        players.myPlayerData.gen_rating_string = "[1],1234,1300";
        board.Page.SetupPlayerInfoArea();

        // Sorting by Slot puts my panel first, which lets the pair be compared as mine, then
        // theirs.
        string[] lines =
        [
            .. board.Page.playerPanels.OrderBy(panel => panel.Slot).Select(p => RichText.Plain(p.SecondLine)),
        ];
        Assert.Equal([mine, theirs], lines);
    }

    [AvaloniaTheory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public async Task The_final_round_is_told_unless_the_next_board_button_stands_in_for_it(
        bool hideNextBoardButton,
        bool told
    )
    {
        using var board = new BoardFixture();
        PlayerDataManager.Instance.myGameSettings.hide_next_board_button = hideNextBoardButton;
        GameData game = BoardFixture.Game(Cat);
        await board.Open(game);
        game.is_last_round = true;
        game.n_turns_in_last_round = 0;
        // The next-board button is made due for this very game for another 20 seconds. With the
        // button allowed, that keeps the message away; with the button hidden by the setting, the
        // message has to be given.
        board.Page.showNextBoardButtonGameNr = game.game_nr;
        board.Page.showNextBoardButtonExpireTime = board.App.Scene.Clock.time + 20;
        // Cleared so that whatever text is found afterwards was written by the SetupPlayerInfoArea
        // call.
        board.Page.shortMessageText = "";
        board.Page.SetupPlayerInfoArea();

        Assert.Equal(told ? board.Page.lm.GameScreenFinalRoundLabel() : "", board.Page.shortMessageText);
    }
}

/// <summary>The question about notifications, asked once on this device, right after the player's own move.</summary>
public sealed class NotificationQuestionTests
{
    private const string Cat = "m0-1-0-H-7-6-CAT-16-XYZ-5";

    /// <summary>
    /// A move one second old brings the question and one six seconds old does not, so the limit
    /// lies between them; the rows do not pin it down further.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 6, false)]
    public async Task The_question_follows_my_own_move_once(bool askedBefore, int secondsSinceMyMove, bool asked)
    {
        using var board = new BoardFixture();
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        settings.asked_for_notification_permission = askedBefore;
        board.Page.myLastTurnGameNr = BoardFixture.GameNr;
        // Set before Open, since the question is decided while the game opens.
        board.Page.myLastTurnTimestamp = board.App.Scene.Clock.time - secondsSinceMyMove;
        await board.Open(BoardFixture.Game(Cat));

        var question = RequestNotificationPermissionManager.Instance;
        Assert.Equal(asked, question.isVisible);
        // This runs before any answer is given, so the flag has to be stored when the question
        // appears, not when it is answered. In the six-second row it stays false and the question
        // is still to come.
        Assert.Equal(askedBefore || asked, settings.asked_for_notification_permission);

        // After the next move of mine, a question once answered is not asked again.
        question.OnNoButtonClick();
        board.Page.myLastTurnTimestamp = board.App.Scene.Clock.time;
        await board.Open(BoardFixture.Game(Cat));
        // Only the six-second row expects a question here: !false && !false is true. The first row
        // was asked a moment ago and the second before the test, so both give false.
        Assert.Equal(!askedBefore && !asked, question.isVisible);
        Assert.True(settings.asked_for_notification_permission);
    }
}
