/*
 * Checks short texts shared between screens: counted nouns, bonus scores, notes, seasonal
 * greetings and support messages. Most cases create a manager, set its language, clock or
 * TextSettings, and compare the returned string. Managers created without a language are expected
 * to answer in English.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests.text;

public sealed class SharedLabelsCompositionTests
{
    /// <summary>
    /// Zero takes the plural, as does 2. German has the same form for 1 and 5, so its rows guard
    /// against an invented plural ending.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 0, "0\n<color=#AAAAAA>puzzles solved</color>")]
    [InlineData(LanguageManager.ENG, 1, "1\n<color=#AAAAAA>puzzle solved</color>")]
    [InlineData(LanguageManager.ENG, 2, "2\n<color=#AAAAAA>puzzles solved</color>")]
    [InlineData(LanguageManager.DUT, 1, "1\n<color=#AAAAAA>puzzel opgelost</color>")]
    [InlineData(LanguageManager.GEM, 1, "1\n<color=#AAAAAA>Rätsel gelöst</color>")]
    [InlineData(LanguageManager.GEM, 5, "5\n<color=#AAAAAA>Rätsel gelöst</color>")]
    public void Solved_puzzles_are_singular_only_for_one(int language, int n, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.GamePuzzleSolvedOverlayPuzzlesSolvedText(n));

    [Theory]
    [InlineData(0, "players")]
    [InlineData(1, "player")]
    [InlineData(2, "players")]
    public void Players_are_counted_in_the_plural_except_one(int n, string expected) =>
        Assert.Equal(expected, new LanguageManager().PlayersLabel(n));

    [Fact]
    public void Bonuses_end_in_p_in_every_language()
    {
        // The exact English string is pinned first; the loop then checks just the ending, since
        // the words before it vary by language.
        Assert.Equal("Bingo bonus: 45p", new LanguageManager().GameBonusScoreTextBingo(45));
        foreach (int language in LanguageManager.Languages)
        {
            var texts = new LanguageManager { GUILan = language };
            Assert.EndsWith(" 45p", texts.GameBonusScoreTextBingo(45));
            Assert.EndsWith(" 20p", texts.GameBonusScoreTextLongWord(20));
        }
    }

    [Theory]
    [InlineData(LanguageManager.ENG, 2)]
    [InlineData(LanguageManager.DUT, 2)]
    [InlineData(LanguageManager.SPA, 2)]
    [InlineData(LanguageManager.FRA, 0)]
    public void The_low_volume_note_names_the_dictionary_twice_except_in_french(int language, int times)
    {
        string note = new LanguageManager { GUILan = language }.LowPlayerVolumeNote("Norwegian");
        // Splitting on the name gives one piece more than its occurrences: two mentions make three
        // pieces, hence the minus one. French expects 0, because its note leaves the name out.
        Assert.Equal(times, note.Split("Norwegian").Length - 1);
        Assert.StartsWith(language == LanguageManager.FRA ? "Bon à savoir" : "Good to know", note);
    }

    [Theory]
    [InlineData(2026, 12, 31, 23, "Best wishes for 2026!")]
    [InlineData(2027, 1, 1, 0, "Best wishes for 2027!")]
    public void The_new_year_greeting_names_the_local_year(int year, int month, int day, int hour, string expected)
    {
        // Two hours east, 23:30 and 00:30 local are still 21:30 and 22:30 UTC on New Year's Eve.
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east");
        // The time is given with its +2 offset, but the provider's local zone is set separately on
        // the next line. Without that, 00:30 on 1 January would be read as 22:30 on the day
        // before, and the second row would greet the old year.
        var clock = new FakeTimeProvider(new DateTimeOffset(year, month, day, hour, 30, 0, TimeSpan.FromHours(2)));
        clock.SetLocalTimeZone(zone);
        Assert.Equal(expected, new LanguageManager { Clock = clock }.SeasonalGreetingNewYear());
        // French sets a space before the exclamation mark, so the ending is checked apart from the
        // English sentence.
        Assert.EndsWith(
            " !",
            new LanguageManager { GUILan = LanguageManager.FRA, Clock = clock }.SeasonalGreetingNewYear()
        );
    }

    [Fact]
    public void Some_texts_are_the_same_in_every_language()
    {
        // Nine is added to the listed languages to try the fallback as well. It is exempted
        // together with English from the "Time-out" check below.
        foreach (int language in LanguageManager.Languages.Append(9))
        {
            var texts = new LanguageManager { GUILan = language };
            Assert.Equal("", texts.AccountInterfaceLanguageUpdated());
            Assert.Equal("Happy\nhalloween!", texts.SeasonalGreetingHalloween());
            if (language != LanguageManager.ENG && language != 9)
                Assert.Equal("Time-out", texts.OpponentTimedOutInfoHeader());
        }
    }

    [Fact]
    public void Support_texts_name_the_configured_address()
    {
        // Swedish is used so that the address is shown to reach translated wordings too.
        var texts = new LanguageManager
        {
            GUILan = LanguageManager.SWE,
            TextSettings = new TextSettings { SupportEmail = "help@example.org" },
        };
        Assert.Contains("help@example.org", texts.TooManyAccountsErrorMessage());
        Assert.Contains("help@example.org", texts.PostRecruitmentCodeMessageFail());
    }
}
