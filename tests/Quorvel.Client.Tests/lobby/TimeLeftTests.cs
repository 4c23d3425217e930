/*
 * Pins the text, colour and automatic pass that TimeLeft.Of derives from a game row at a fixed
 * moment. Running builds a row whose turn ends a given number of seconds after Now, and Text keeps
 * only the text of the result. The stored game is passed as a function, which returns null where
 * the test has no such game.
 */
namespace Quorvel.Client.Tests;

public sealed class TimeLeftTests
{
    private const int Now = 1_000_000;

    /// <summary>
    /// Zero or a negative number of seconds gives a turn that has already lapsed.
    /// </summary>
    private static RowClock Running(int secondsLeft, bool myTurn = true, bool tournament = false) =>
        new(7, 2, false, true, false, tournament, myTurn, Now - 50, Now + secondsLeft);

    private static string Text(RowClock row, bool sent = false, GameData? stored = null) =>
        TimeLeft.Of(row, Now, "now", sent, () => stored).Text;

    /// <summary>
    /// 5401 seconds are just over 1.5 hours and round to 2h, while 5400 still count as 90m. Halves
    /// go to the even number: 9000 is 2.5 hours and gives 2h, 90 is 1.5 minutes and gives 2m, 30
    /// gives 0m.
    /// </summary>
    [Theory]
    [InlineData(604801, "")]
    [InlineData(9000, "2h")]
    [InlineData(5401, "2h")]
    [InlineData(5400, "90m")]
    [InlineData(90, "2m")]
    [InlineData(30, "0m")]
    [InlineData(1, "0m")]
    public void A_running_turn_counts_hours_then_minutes_with_halves_to_even(int left, string shown)
    {
        Assert.Equal(shown, Text(Running(left)));
    }

    [Fact]
    public void A_lapsed_turn_passes_once_whoever_is_to_move()
    {
        TimeLeftText first = TimeLeft.Of(Running(0, myTurn: false), Now, "now", false, () => null);
        TimeLeftText later = TimeLeft.Of(Running(-40, myTurn: false), Now, "now", true, () => null);

        Assert.Equal(("0m", true), (first.Text, first.StartAutoPass));
        Assert.Equal(("", false), (later.Text, later.StartAutoPass));
    }

    /// <summary>
    /// 179 seconds are still "now", the word the caller passes in. 86399 seconds are 23.99 hours
    /// and give 23h.
    /// </summary>
    [Theory]
    [InlineData(179, "now")]
    [InlineData(180, "3m")]
    [InlineData(86399, "23h")]
    [InlineData(86400, "1d")]
    public void A_finished_game_shows_its_age_rounded_down(int age, string shown)
    {
        var row = new RowClock(7, 2, true, true, false, false, false, Now - age, 0);
        Assert.Equal(shown, Text(row));
    }

    [Theory]
    [InlineData(90, "90s")]
    [InlineData(86400, "24h")]
    [InlineData(9000, "2h")]
    // A game without a time limit shows no pace at all, not thousands of hours.
    [InlineData(94608000, "")]
    [InlineData(TimeLeft.NoTimeLimitFrom, "")]
    public void A_game_with_open_places_shows_its_pace(int timePerMove, string shown)
    {
        // The pace comes from the stored game, so without one the text stays empty.
        var row = new RowClock(7, 2, false, false, false, false, false, Now, 0);
        Assert.Equal(shown, Text(row, stored: new GameData { time_per_move = timePerMove }));
        Assert.Equal("", Text(row, stored: null));
    }

    [Fact]
    public void The_colour_follows_my_turn_and_its_urgency()
    {
        Avalonia.Media.Color Colour(int left, bool mine = true) =>
            TimeLeft.Of(Running(left, mine), Now, "", false, () => null).Colour;

        // 21601 is a second over six hours, 3601 a second over one hour and 3599 a second under
        // it.
        Assert.Equal(TimeLeft.Calm, Colour(21601));
        Assert.Equal(TimeLeft.Hurry, Colour(3601));
        Assert.Equal(TimeLeft.Urgent, Colour(3599));
        Assert.Equal(TimeLeft.Quiet, Colour(100, mine: false));
    }

    [Fact]
    public void A_tournament_game_far_from_its_deadline_counts_from_its_start()
    {
        // The start is 3600 seconds off and a move takes 86400, together 90000 seconds or 25h. The
        // row's own deadline, a second over 31 days away, is not what shows.
        var stored = new GameData { game_start_ts = Now + 3600, time_per_move = 86400 };

        Assert.Equal("25h", Text(Running(2678401, tournament: true), stored: stored));
        Assert.Equal("", Text(Running(2678401, tournament: true), stored: null));
    }

    [Fact]
    public void A_clocked_game_leaves_the_time_to_its_countdown()
    {
        var clocked = Running(60) with { IsClocked = true };
        Assert.Equal("", Text(clocked));
    }
}
