/*
 * Checks the labels on tournament pages: ranks, list headers, rating windows, time per move,
 * counts, the coloured board label and the start date. The cases sit on the boundaries where a
 * wording changes, such as 5000 and 5001 for ratings or 86,399 and 86,400 seconds for pace. Most
 * use a fresh manager and compare the whole string with its markup; the date case also needs a
 * clock with a local zone and a fixed culture.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests;

public sealed class TournamentPageTextsTests
{
    /// <summary>
    /// English looks at the last two digits before the last one: 11, 12, 13 and 111 take "th",
    /// while 21 and 101 take "st". Swedish puts a colon before its ending, and language 12 falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 1, "1st")]
    [InlineData(LanguageManager.ENG, 2, "2nd")]
    [InlineData(LanguageManager.ENG, 3, "3rd")]
    [InlineData(LanguageManager.ENG, 4, "4th")]
    [InlineData(LanguageManager.ENG, 11, "11th")]
    [InlineData(LanguageManager.ENG, 12, "12th")]
    [InlineData(LanguageManager.ENG, 13, "13th")]
    [InlineData(LanguageManager.ENG, 21, "21st")]
    [InlineData(LanguageManager.ENG, 22, "22nd")]
    [InlineData(LanguageManager.ENG, 23, "23rd")]
    [InlineData(LanguageManager.ENG, 101, "101st")]
    [InlineData(LanguageManager.ENG, 111, "111th")]
    [InlineData(LanguageManager.ENG, 0, "0th")]
    [InlineData(12, 2, "2nd")]
    [InlineData(LanguageManager.DUT, 1, "1e")]
    [InlineData(LanguageManager.FRY, 2, "2e")]
    [InlineData(LanguageManager.FRA, 1, "1e")]
    [InlineData(LanguageManager.SWE, 1, "1:e")]
    [InlineData(LanguageManager.SWE, 2, "2:e")]
    [InlineData(LanguageManager.GEM, 3, "3.")]
    [InlineData(LanguageManager.ITA, 4, "4°")]
    [InlineData(LanguageManager.SPA, 5, "5º")]
    public void Ranks_carry_their_languages_ending(int language, int rank, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.GameCurrentTournamentRankText(rank));

    /// <summary>
    /// One of one gets its own sentence without a counter. An empty list does not: it shows the
    /// general header with "0 / 0".
    /// </summary>
    [Theory]
    [InlineData(1, 1, "One tournament that you can join:")]
    [InlineData(1, 2, "Tournaments you can join\n<size=32>1 / 2</size>")]
    [InlineData(0, 0, "Tournaments you can join\n<size=32>0 / 0</size>")]
    public void A_lone_joinable_tournament_has_a_header_of_its_own(int current, int total, string expected) =>
        Assert.Equal(expected, new LanguageManager().TournamentJoinableTournamentListHeader(current, total));

    [Theory]
    [InlineData(LanguageManager.ENG, "22nd place")]
    [InlineData(LanguageManager.GEM, "22. Platz")]
    [InlineData(LanguageManager.SWE, "22:e plats")]
    public void The_progress_box_puts_the_ordinal_before_the_place(int language, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.TournamentProgressBoxFooterRank(22));

    /// <summary>
    /// A maximum of 5000 is still printed as a bound; 5001 counts as open and leaves just the
    /// minimum and a plus.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, "Rating: 0-5000", "0-5000 rating")]
    [InlineData(0, 5001, "Rating: 0+", "0+ rating")]
    [InlineData(1200, 1800, "Rating: 1200-1800", "1200-1800 rating")]
    public void A_rating_window_open_at_the_top_shows_a_plus(int min, int max, string full, string shortText)
    {
        var lm = new LanguageManager();
        Assert.Equal(full, lm.TournamentListItemRatingText(min, max));
        Assert.Equal(shortText, lm.TournamentListItemRatingTextShort(min, max));
    }

    /// <summary>
    /// Hours are cut: 86,399 s is a second short of 24 hours and shows 23h, and 259,199 s shows
    /// 71h. The warning depends on the seconds being below 86,400, so exactly one day has none.
    /// </summary>
    [Theory]
    [InlineData(86_399, "23h per move\n<color=#FF8181>high pace</color>")]
    [InlineData(86_400, "24h per move")]
    [InlineData(43_200, "12h per move\n<color=#FF8181>high pace</color>")]
    [InlineData(259_199, "71h per move")]
    public void Time_per_move_drops_the_rest_of_the_hour_and_warns_below_a_day(int seconds, string expected) =>
        Assert.Equal(expected, new LanguageManager().TournamentTimePerMoveInfoText(seconds));

    [Fact]
    public void Counts_pick_their_wording()
    {
        var lm = new LanguageManager();
        Assert.Equal("No more spots available", lm.TournamentPrestartSpotsToFillText(0));
        Assert.Equal("One more player needed", lm.TournamentPrestartSpotsToFillText(1));
        Assert.Equal("2 more players needed", lm.TournamentPrestartSpotsToFillText(2));
        Assert.Equal("Finished tournaments", lm.TournamentCategoryName(7));
        // Zero takes the plural in the two-line label, and the three-line label breaks at each
        // word.
        Assert.Equal("games per\nopponent", lm.TournamentGamesPerOpponentLabel2L(0));
        Assert.Equal("game\nper\nopponent", lm.TournamentGamesPerOpponentLabel3L(1));
        Assert.Equal("games\nper\nopponent", lm.TournamentGamesPerOpponentLabel3L(2));
    }

    [Fact]
    public void The_random_board_label_colours_every_letter_of_its_own_words()
    {
        var lm = new LanguageManager();
        // Each letter has its own colour tag, and the line break stays outside the tags. Equal
        // letters do not share a colour: the two o's differ.
        Assert.Equal(
            "<color=#AE8F95>R</color><color=#83A758>a</color><color=#97B886>n</color><color=#9E7499>d</color>"
                + "<color=#71B0B0>o</color><color=#C38587>m</color>\n<color=#66C2C2>b</color><color=#86B2C0>o</color>"
                + "<color=#A17D81>a</color><color=#85A288>r</color><color=#C37A79>d</color>",
            lm.TournamentSummaryPanelBoardTypeText(2)
        );
        lm.GUILan = LanguageManager.DUT;
        string dutch = lm.TournamentSummaryPanelBoardTypeText(2);
        // Each coloured letter adds one closing tag, so the count must equal the letters without
        // the break: 11 for "Willekeurig" plus 4 for "bord" makes 15. A colour list sized for the
        // 11 English letters would fail here.
        Assert.Equal("Willekeurig\nbord".Replace("\n", "").Length, dutch.Split("</color>").Length - 1);
        // The first Dutch letter has the colour of the English R, so colours go by position, not
        // by letter.
        Assert.StartsWith("<color=#AE8F95>W</color>", dutch);
        Assert.Contains("</color>\n<color=", dutch);
    }

    /// <summary>
    /// The month name comes from the current culture, not from GUILan, so the Dutch sentence still
    /// says "March". The English text ends in a space after its last tag and the Dutch one does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Hosted by Bo\n<size=30><color=#999999>Started on 5 March</color></size> ")]
    [InlineData(LanguageManager.DUT, "Host: Bo\n<size=30><color=#999999>Begonnen op 5 March</color></size>")]
    public void The_start_day_is_the_players_own_date_with_the_computers_month_names(int language, string expected)
    {
        var clock = new FakeTimeProvider();
        // Half past eleven at night in UTC is already the next day two hours east.
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east"));
        var lm = new LanguageManager { GUILan = language, Clock = clock };
        var before = CultureInfo.CurrentCulture;
        // Set before the call because it supplies the month name, and restored in the finally
        // block so that later tests keep their own culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-GB");
        try
        {
            // The timestamp is 23:30 UTC on 4 March, which is 01:30 on the 5th in the zone set
            // above.
            Assert.Equal(expected, lm.TournamentOngoingOrFinishedHeader("Bo", 1_614_900_600));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
