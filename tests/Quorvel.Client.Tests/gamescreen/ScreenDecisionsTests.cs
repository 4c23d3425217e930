/*
 * Checks the rules behind the game screen as plain functions, with no window, clock or server.
 * Each test hands over a full situation, such as times, seats or tiles left, and compares the
 * result with a fixed value. Times are in seconds, and many rows come in pairs on either side of a
 * limit, so a changed threshold shows up in one of them.
 */
namespace Quorvel.Client.Tests;

/// <summary>The game screen's plain decisions: which buttons, how often to sync, the clock, who sits where, the proof.</summary>
public sealed class ScreenDecisionsTests
{
    private const int Day = 86400;

    /// <summary>
    /// The opponent's turn in a running game, with 7 and the bag's count passed next to each other;
    /// only the times and the bag vary between the rows that use it.
    /// </summary>
    private static ActionBarSituation Theirs(int timePerMove, int turnTimeLeft, long sinceLastMove, int bag = 50) =>
        new(UIGamePage.PLAY, false, false, false, false, 7, bag, true, timePerMove, turnTimeLeft, sinceLastMove);

    /// <summary>
    /// Writes a bar as text to compare: hidden buttons are left out, disabled ones stand in
    /// brackets, and the order is kept.
    /// </summary>
    private static string Shown(List<PlayButton> buttons) =>
        string.Join(' ', buttons.Where(b => !b.hidden).Select(b => b.disabled ? "(" + b.id + ")" : b.id));

    /// <summary>
    /// On the opponent's turn the middle place holds either a disabled swap or the time button.
    /// With three days a move, 100 seconds after the last move still gives the swap, while 7201,
    /// one second over two hours, gives time. A 12-hour game gives time after only 5 seconds, a
    /// 90-second game does not.
    /// </summary>
    public static TheoryData<string, ActionBarSituation, string> Bars =>
        new()
        {
            {
                "my turn",
                new(UIGamePage.PLAY, true, false, false, false, 7, 50, false, Day, Day, 10),
                "shuffle reset swap pass check play"
            },
            {
                "resigned",
                new(UIGamePage.PLAY, true, true, false, false, 7, 50, false, Day, Day, 10),
                "(shuffle) (reset) (swap) (pass) check (play)"
            },
            { "a 90-second game keeps the swap", Theirs(90, 80, 10), "shuffle reset (swap) resign check (play)" },
            { "a 12-hour game offers time at once", Theirs(43200, 43200, 5), "shuffle reset time resign check (play)" },
            {
                "three days, just played",
                Theirs(3 * Day, 3 * Day - 100, 100),
                "shuffle reset (swap) resign check (play)"
            },
            { "three days, two hours on", Theirs(3 * Day, 2 * Day, 7201), "shuffle reset time resign check (play)" },
            { "an empty bag", Theirs(90, 80, 10, bag: 0), "shuffle reset (swap) resign check (play)" },
            {
                "swap mode",
                new(UIGamePage.PLAY, true, false, true, false, 7, 50, true, Day, Day, 10),
                "swap_cancel swap_okay"
            },
            {
                "replay of a finished game",
                new(UIGamePage.REPLAY, false, false, false, true, 0, 0, false, Day, 0, 10),
                "history_first history_oneback history_oneforward history_last"
            },
        };

    [Theory]
    [MemberData(nameof(Bars))]
    public void The_action_bar_fits_the_situation(string situation, ActionBarSituation s, string expected) =>
        Assert.True(Shown(ActionBar.Choose(s)) == expected, situation + ": " + Shown(ActionBar.Choose(s)));

    /// <summary>
    /// The situation allows a free swap in both cases; only the bag goes from 5 tiles to none.
    /// </summary>
    [Fact]
    public void The_free_swap_is_marked_only_while_the_bag_holds_tiles()
    {
        var mine = new ActionBarSituation(UIGamePage.PLAY, true, false, false, false, 7, 5, true, Day, Day, 10);
        Assert.True(ActionBar.Choose(mine).Single(b => b.id == "swap").freeSwap);
        Assert.False(ActionBar.Choose(mine with { TilesInBag = 0 }).Single(b => b.id == "swap").freeSwap);
    }

    /// <summary>
    /// In a started 90-second game the wait is 5 seconds on the opponent's turn and 60 on mine.
    /// With a recent push the limit lies between 500 and 501 seconds a move, 20 against 300. A
    /// finished game gets 100000.
    /// </summary>
    [Theory]
    [InlineData(86400, false, true, 0, false, 60)]
    [InlineData(86400, false, false, 0, false, 15)]
    [InlineData(90, true, true, 0, false, 60)]
    [InlineData(90, true, false, 0, false, 5)]
    [InlineData(90, false, false, 0, false, 15)]
    [InlineData(86400, false, false, 1, false, 100000)]
    [InlineData(501, false, false, 0, true, 300)]
    [InlineData(500, false, false, 0, true, 20)]
    public void The_open_game_syncs_as_often_as_its_pace_asks(
        int timePerMove,
        bool started,
        bool myTurn,
        int finished,
        bool recentPush,
        float seconds
    )
    {
        var game = new GameData { time_per_move = timePerMove, has_finished_flag = finished };
        // The last argument is the age of the latest push: 10 seconds counts as recent, 1000 does
        // not.
        Assert.Equal(seconds, SyncTimer.Interval(game, myTurn, started, recentPush ? 10 : 1000));
    }

    /// <summary>
    /// 200 seconds left in a 90-second game is cut to 1:30. Below zero the clock stays at 0:00 at
    /// first: "time out" needs both -2 seconds left and 3 seconds since the set-up, as the rows
    /// with -1 and with 2 show.
    /// </summary>
    [Theory]
    [InlineData(200, 90, 10, "<color=#999999>1:30</color>")]
    [InlineData(20, 90, 10, "<color=#FF0000>0:20</color>")]
    [InlineData(-1, 90, 10, "<color=#FF0000>0:00</color>")]
    [InlineData(-2, 90, 2, "<color=#FF0000>0:00</color>")]
    [InlineData(-2, 90, 3, "<color=#FF0000>time out</color>")]
    public void The_clock_never_shows_more_than_a_move_and_says_when_time_is_out(
        int left,
        int perMove,
        int sinceSetup,
        string text
    ) => Assert.Equal(text, TurnClock.Text(left, perMove, sinceSetup));

    /// <summary>
    /// The array is indexed by seat and gives the panel's place, counted on from mine: with four
    /// players and me in seat 2, seat 3 gets place 1, and seat 0 gets (0 - 2 + 4) % 4 = 2.
    /// </summary>
    [Theory]
    [InlineData(4, 2, new[] { 2, 3, 0, 1 })]
    [InlineData(3, 1, new[] { 2, 0, 1 })]
    [InlineData(2, 0, new[] { 0, 1 })]
    public void My_panel_comes_first_and_the_others_follow_in_turn(int players, int me, int[] positionOfSlot) =>
        Assert.Equal(positionOfSlot, PlayerPanels.Positions(players, me, imAPlayer: true));

    /// <summary>
    /// The same seat number 2 is passed, but for a watcher it must not turn the order.
    /// </summary>
    [Fact]
    public void A_watcher_sees_the_seats_in_their_own_order() =>
        Assert.Equal([0, 1, 2], PlayerPanels.Positions(3, 2, imAPlayer: false));

    /// <summary>
    /// The comma in "TAKE,AT" belongs to one field and must come through unchanged.
    /// </summary>
    [Fact]
    public void The_move_proof_joins_its_seven_fields_with_hashes() =>
        Assert.Equal("4711#23#AT0#EIN#1234#TAKE,AT#2", MoveProof.Build(4711, 23, "AT0", "EIN", 1234, "TAKE,AT", 2));

    /// <summary>
    /// Shown at 10, the message is full until 11; at 11.25 half of the half-second fade is over,
    /// which gives 0.5, and at 11.5 it is gone.
    /// </summary>
    [Fact]
    public void The_short_message_stays_a_second_and_fades_in_half_of_one()
    {
        Assert.Equal(1, UIGamePage.ShortMessageOpacity(10, 11));
        Assert.Equal(0.5, UIGamePage.ShortMessageOpacity(10, 11.25f), 3);
        Assert.Equal(0, UIGamePage.ShortMessageOpacity(10, 11.5f));
    }
}
