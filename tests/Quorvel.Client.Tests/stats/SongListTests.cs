/*
 * Covers the parts of the song list that need no window: the calendar around the broadcast, the
 * markup that lights a word in a title, and the reading of played positions. All of them are
 * called directly with fixed dates and texts, so no app or server is started.
 */
namespace Quorvel.Client.Tests;

public sealed class SongListTests
{
    /// <summary>
    /// Produces the expected and the actual text alike, so the tests do not depend on the exact
    /// wording.
    /// </summary>
    private static readonly LanguageManager Lm = new() { GUILan = LanguageManager.ENG };

    /// <summary>
    /// Days and hours both measure the time to midnight at the start of 25 December. From noon on 1
    /// December that is 23.5 days, read as 23. At midnight on the 24th it is exactly 1 day, which
    /// is not more than one and therefore reads as 24 hours.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 24, 18, "hours", 6)]
    [InlineData(2026, 12, 24, 0, "hours", 24)]
    [InlineData(2026, 12, 1, 12, "days", 23)]
    public void The_countdown_to_the_broadcast_reads_in_days_or_in_hours_on_its_last_day(
        int year,
        int month,
        int day,
        int hour,
        string unit,
        int count
    )
    {
        (double days, double hours) = SongListCalendar.UntilBroadcast(new DateTime(year, month, day, hour, 0, 0));
        // In the case of 23 days the expected call passes 23 as the hours while the real figure is
        // 564, so the texts agree only if the hours are ignored then.
        Assert.Equal(
            Lm.Top2000CountdownText(unit == "days" ? count + 0.5 : 0.5, count),
            Lm.Top2000CountdownText(days, hours)
        );
        Assert.Equal(unit == "days", days > 1);
        Assert.Equal(count, (int)Math.Floor(unit == "days" ? days : hours));
    }

    [Fact]
    public void During_the_broadcast_the_popup_comes_back_only_to_newcomers_and_not_within_36_hours()
    {
        var boxing = new DateTime(2026, 12, 26, 12, 0, 0);
        // The date picks the season and this number only measures the time since the last showing,
        // so the two need not describe the same moment.
        const int Now = 2_000_000_000;
        // The last argument tells newcomers apart: 100 still counts as one and 101 does not.
        Assert.False(SongListCalendar.ShowsGeneralInfo(boxing, Now, 0, 101));
        Assert.True(SongListCalendar.ShowsGeneralInfo(boxing, Now, 0, 100));
        // Last shown an hour ago, well within the 36 hours. On 11 January neither limit holds, so
        // a showing this very second and a count of 500 do not prevent it.
        Assert.False(SongListCalendar.ShowsGeneralInfo(boxing, Now, Now - 3600, 100));
        Assert.True(SongListCalendar.ShowsGeneralInfo(new DateTime(2027, 1, 11), Now, Now, 500));
        Assert.True(SongListCalendar.InVotingWeek(new DateTime(2026, 12, 1)));
    }

    /// <summary>
    /// The word has no spaces but still matches across them, and the bold part keeps the title's
    /// own spacing. The text around it takes the given colour with BB appended when that colour is
    /// white, as the first case shows.
    /// </summary>
    [Fact]
    public void A_song_picks_out_the_word_with_spaces_between_its_letters_and_escapes_the_names()
    {
        Assert.Equal(
            "<color=#FFFFFFBB><b><color=#FFFFFF>Child In Time</color></b></color>",
            SongEntries.HighlightWordInString("CHILDINTIME", "Child In Time", "#FFFFFF")
        );
        string marked = SongEntries.HighlightWordInString("RAIN", "Purple <Rain>", "#05FF05");
        Assert.Contains("<b><color=#05FF05>Rain</color></b>", marked);
        Assert.DoesNotContain("<Rain>", marked);
    }

    /// <summary>
    /// Parts that are empty or no number are skipped one by one, so 3,x,9 still gives 3 and 9. A
    /// word such as EMPTY gives an empty list by the same rule.
    /// </summary>
    [Theory]
    [InlineData("3,7,", new[] { 3, 7 })]
    [InlineData(",12", new[] { 12 })]
    [InlineData("EMPTY", new int[0])]
    [InlineData("ERROR: NO SUCH PLAYER", new int[0])]
    [InlineData("3,x,9", new[] { 3, 9 })]
    [InlineData(null, new int[0])]
    public void Played_positions_are_read_from_a_reply_and_anything_else_is_none(string? reply, int[] positions) =>
        Assert.Equal(positions, Top2000InfoPopupManager.ReadPositions(reply));
}
