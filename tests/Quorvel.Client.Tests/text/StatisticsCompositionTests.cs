/*
 * Checks the statistics page's compact counts and its unit and title labels. Counts must look the
 * same in every listed language, while units and titles follow GUILan and unknown language numbers
 * read as English.
 */
using Quorvel.Client;

namespace Quorvel.Client.Tests.text;

public sealed class StatisticsCompositionTests
{
    /// <summary>
    /// Values below 10000, negatives included, are printed in full. From there three digits are
    /// kept and the rest is cut, with trailing zeros dropped: 10099 gives 10K, 10100 gives 10.1K,
    /// and 999999 gives 999K rather than a rounded 1M.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-12345, "-12345")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(10099, "10K")]
    [InlineData(10100, "10.1K")]
    [InlineData(99999, "99.9K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(1234567, "1.23M")]
    [InlineData(25000000, "25M")]
    [InlineData(999999999, "999M")]
    [InlineData(int.MaxValue, "2.14B")]
    public void KeyFiguresAreCutNeverRoundedUpAndAlikeInEveryLanguage(int count, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        // Fixes the decimal point for the expected strings; the finally block restores the culture
        // even when an assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            foreach (int language in LanguageManager.Languages)
            {
                var lm = new LanguageManager { GUILan = language };
                Assert.Equal(expected, lm.StatsKeyStatsNrOfGamesTop(count));
                Assert.Equal(expected, lm.StatsKeyStatsNrOfPuzzlesTop(count));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Numbers 8 and -1 stand outside the named languages and get the English forms.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, "12-72u", "90s", "T.I.T.A.A.N.")]
    [InlineData(LanguageManager.FRY, "12-72o", "90s", "T.I.T.A.A.N.")]
    [InlineData(LanguageManager.GEM, "12-72 St", "90 sek", "T.I.T.A.N.")]
    [InlineData(LanguageManager.SPA, "12-72h", "90s", "T.I.T.A.N.")]
    [InlineData(8, "12-72h", "90s", "T.I.T.A.N.")]
    [InlineData(-1, "12-72h", "90s", "T.I.T.A.N.")]
    public void UnitsAndTitlesFollowTheLanguage(int language, string slow, string fast, string titan)
    {
        var lm = new LanguageManager { GUILan = language };
        Assert.Equal(slow, lm.StatsGameSpeedSlowLabel());
        Assert.Equal(fast, lm.StatsGameSpeedFastLabel());
        Assert.Equal(titan, lm.MembershipTitan());
        Assert.Equal("", lm.MembershipRegular());
    }
}
