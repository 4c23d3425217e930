/*
 * Checks the milestone texts: the names of squares, group labels with a place for a number,
 * seasons by hemisphere, and words and names put into sentences. The last test joins client and
 * server: it takes English texts from the server's MilestoneTexts and expects
 * MilestoneInInterfaceLanguage to recognise them and return the German ones. If the server's
 * wording changes and the client's recognition does not follow, that test fails.
 */
using Quorvel.Client;

namespace Quorvel.Client.Tests.text;

public sealed class MilestonesCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// The abbreviation of a square differs by language: 2W, DO, MD or 2P for the double word. A
    /// milestone has to use the one that belongs to its language.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Reach two 2W squares in one move", "Reach two 3W squares in one move")]
    [InlineData(LanguageManager.SWE, "Nå två DO-rutor i ett drag", "Nå två TO-rutor i ett drag")]
    [InlineData(LanguageManager.GEM, "Erreiche zwei 2W-Felder in einem Zug", "Erreiche zwei 3W-Felder in einem Zug")]
    [InlineData(LanguageManager.FRA, "Atteins deux MD en un seul coup", "Atteins deux MT en un seul coup")]
    [InlineData(
        LanguageManager.SPA,
        "Llega a dos casillas 2P en una sola jugada",
        "Llega a dos casillas 3P en una sola jugada"
    )]
    public void SquareMilestonesNameTheSquareInTheirOwnLanguage(int language, string doubleWord, string tripleWord)
    {
        var lm = In(language);
        Assert.Equal(doubleWord, lm.MilestoneReachTwoDWSquares());
        Assert.Equal(tripleWord, lm.MilestoneReachTwoTWSquares());
        // Compared with DWTileName instead of a literal, so renaming the square without renaming
        // it in the sentence fails here.
        Assert.Contains(lm.DWTileName(), lm.MilestoneReachThreeDWSquares(), StringComparison.Ordinal);
    }

    public static TheoryData<int> Languages => [.. LanguageManager.Languages];

    /// <summary>
    /// A group label carries the placeholder XXX, which is replaced by the threshold when shown.
    /// Without one the number would be lost, and with two it would appear twice. The languages come
    /// from LanguageManager.Languages, so one added there is tested as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryGroupLabelLeavesOneThresholdForTheList(int language)
    {
        var lm = In(language);
        string[] labels =
        [
            lm.MilestoneGroupPlayFirstTimers(),
            lm.MilestoneGroupPlayUltraRareWords(),
            lm.MilestoneGroupPlayRareWords(),
            lm.MilestoneGroupPlayNTop2000Songs(),
            lm.MilestoneGroupTwoPlayerRating(),
            lm.MilestoneGroupWinGames(),
            lm.MilestoneGroupWinGamesInARow(),
            lm.MilestoneGroupWinGamesInARowHigh(),
            lm.MilestoneGroupGameScore(),
            lm.MilestoneGroupBingos(),
            lm.MilestoneGroupBingosInOneGame(),
            lm.MilestoneGroupSingleLetterScore(),
            lm.MilestoneGroupSingleMoveScore(),
            lm.MilestoneGroupSolvePuzzles(),
            lm.MilestoneGroupSolvePuzzlesWithoutHints(),
        ];
        // Split gives one piece more than there are placeholders, and [1..] drops the first. "Win
        // XXX games" gives "Win " and " games", which leaves one piece, so Single means exactly
        // one placeholder.
        Assert.All(labels, label => Assert.Single(label.Split("XXX")[1..]));
        // Unlike the labels above, this text fills in its number itself, so no XXX may remain.
        string longWord = lm.MilestonePlayAXXXLetterWord(15);
        Assert.Contains("15", longWord, StringComparison.Ordinal);
        Assert.DoesNotContain("XXX", longWord, StringComparison.Ordinal);
    }

    /// <summary>
    /// The seasons turn only when check is true and hemisphere is exactly "S". A false check, a
    /// lower-case "s", "N" and null keep the northern names. The turn is half a year: spring trades
    /// with autumn, and summer with winter.
    /// </summary>
    [Theory]
    [InlineData(
        true,
        "S",
        "Win a game in autumn",
        "Win a game in winter",
        "Win a game in spring",
        "Win a game in summer"
    )]
    [InlineData(
        false,
        "S",
        "Win a game in spring",
        "Win a game in summer",
        "Win a game in autumn",
        "Win a game in winter"
    )]
    [InlineData(
        true,
        "s",
        "Win a game in spring",
        "Win a game in summer",
        "Win a game in autumn",
        "Win a game in winter"
    )]
    [InlineData(
        true,
        "N",
        "Win a game in spring",
        "Win a game in summer",
        "Win a game in autumn",
        "Win a game in winter"
    )]
    [InlineData(
        true,
        null,
        "Win a game in spring",
        "Win a game in summer",
        "Win a game in autumn",
        "Win a game in winter"
    )]
    public void SeasonsTurnRoundInTheSouth(
        bool check,
        string? hemisphere,
        string spring,
        string summer,
        string autumn,
        string winter
    )
    {
        // The parameters are named after the method called, not after the season expected: in the
        // turned case, spring holds "Win a game in autumn".
        var lm = In(LanguageManager.ENG);
        Assert.Equal(spring, lm.MilestoneWinInSpring(check, hemisphere));
        Assert.Equal(summer, lm.MilestoneWinInSummer(check, hemisphere));
        Assert.Equal(autumn, lm.MilestoneWinInAutumn(check, hemisphere));
        Assert.Equal(winter, lm.MilestoneWinInWinter(check, hemisphere));
    }

    /// <summary>
    /// The word goes in as "quorvel" and must come out in capitals. With an empty name the title is
    /// not trimmed, so the space at its end is part of the expected value.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, "Jij bent de eerste die QUORVEL heeft gelegd!", "Woorddebuten van ")]
    [InlineData(LanguageManager.SPA, "¡Eres el primero en jugar QUORVEL!", "Palabras estrenadas por ")]
    public void WordsAreUpperCasedAndAnEmptyNameLeavesThePrefix(int language, string debut, string emptyTitle)
    {
        var lm = In(language);
        Assert.Equal(debut, lm.MilestonePlayWordOnceMessage("quorvel"));
        Assert.Equal(emptyTitle, lm.MilestoneInfoOverlayWordDebutsTitle(""));
    }

    [Fact]
    public void FixedGroupNamesAndForwardsFollowTheirSource()
    {
        var lm = In(LanguageManager.GEM);
        Assert.Equal("Top 2000", lm.MilestoneGroupNamesTop2000Songs());
        Assert.Equal("Bingos", lm.MilestoneGroupNamesBingos());
        // Compared call with call because the rating group borrows its name from the statistics
        // text; rewording that text does not break this test.
        Assert.Equal(lm.StatsGeneralBestCurrentXP(), lm.MilestoneGroupNamesRating());
        // "No" is Frisian for "now" and not a refusal, so it must not be translated.
        Assert.Equal(
            "No\n<color=#FFFFFF>Sjoerd</color>",
            In(LanguageManager.FRY).PlayerNameHistoryCurrentName("Sjoerd")
        );
    }

    [Fact]
    public void A_milestone_the_server_wrote_in_English_shows_in_the_interface_language()
    {
        // A count of 1 has a text of its own, while a larger count fills the XXX of the group
        // label, so 25 gives the label with "25" in it. In the streak text only the 5 is the
        // threshold; 1800+ belongs to the wording. The last two cases match no milestone, one
        // being a friend's message and the other having XX where a number should be, and must come
        // back unchanged.
        var de = In(LanguageManager.GEM);
        (string Server, string Shown)[] cases =
        [
            (Quorvel.Server.MilestoneTexts.Of("n_first_timers_played", 1), de.MilestonePlayAFirstTimer()),
            (
                Quorvel.Server.MilestoneTexts.Of("n_first_timers_played", 25),
                de.MilestoneGroupPlayFirstTimers().Replace("XXX", "25", StringComparison.Ordinal)
            ),
            (Quorvel.Server.MilestoneTexts.Of("n_games_won", 1), de.MilestoneWinAGame()),
            (
                Quorvel.Server.MilestoneTexts.Of("max_streak_length_high", 5),
                "Gewinne 5 Partien in Folge mit einer Wertung von 1800+"
            ),
            (Quorvel.Server.MilestoneTexts.Of("play_12letter_word", 1), de.MilestonePlayAXXXLetterWord(12)),
            (Quorvel.Server.MilestoneTexts.Of("win_a_tournament", 1), de.MilestoneWinATournament()),
            ("Your friend Eve joined Quorvel!", "Your friend Eve joined Quorvel!"),
            ("Play XX word debuts", "Play XX word debuts"),
        ];
        Assert.All(cases, c => Assert.Equal(c.Shown, de.MilestoneInInterfaceLanguage(c.Server)));
        // With an English interface the server's text is already right and passes through as it
        // came.
        Assert.Equal("Win 3 games", In(LanguageManager.ENG).MilestoneInInterfaceLanguage("Win 3 games"));
    }
}
