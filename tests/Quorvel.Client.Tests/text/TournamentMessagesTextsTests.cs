/*
 * Checks tournament messages whose wording depends on a server reply, the time left, a dictionary
 * number or the names in a chat line. Most assertions look for a fragment, so the surrounding
 * sentences may change freely. Time-based cases put a fake clock in the manager's Clock, and
 * several tests switch GUILan on one manager, which must take effect at the next call.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests;

public sealed class TournamentMessagesTextsTests
{
    /// <summary>
    /// A fixed present in Unix seconds. The cases add their offset to it, and the sums still fit
    /// the int that the ban message takes.
    /// </summary>
    private const long Now = 1_700_000_000;

    /// <summary>
    /// Order matters: the second reply mentions both a full tournament and a rating, and must give
    /// the "already started" text. Matching is case-sensitive, so the fourth reply falls through to
    /// the general error, as does an empty one.
    /// </summary>
    [Theory]
    [InlineData("ERROR: tournament no longer exists", "does no longer exist")]
    [InlineData("ERROR: tournament is full, rating too low", "has already started")]
    [InlineData("ERROR: your rating is out of range", "skill rating is not within the range")]
    [InlineData("ERROR: Tournament Is Full, RATING", "An error occurred")]
    [InlineData("", "An error occurred")]
    public void A_refused_invitation_is_explained_by_the_first_matching_reason(string reply, string expected) =>
        Assert.Contains(expected, new LanguageManager().TournamentInvitationAcceptError(reply));

    /// <summary>
    /// Days are rounded up: 1 s left is 1 day, 100,000 s is about 1.16 and gives 2, and 86,401 s
    /// also gives 2. A ban that has passed stays at 0 instead of going negative. The leading space
    /// in each fragment stops "1 day" from matching inside a number such as 11.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 86_400, " 1 day before")]
    [InlineData(LanguageManager.ENG, 1, " 1 day before")]
    [InlineData(LanguageManager.ENG, 100_000, " 2 days before")]
    [InlineData(LanguageManager.ENG, 0, " 0 days before")]
    [InlineData(LanguageManager.ENG, -200_000, " 0 days before")]
    [InlineData(LanguageManager.DUT, 86_400, " 1 dag wachten")]
    [InlineData(LanguageManager.FRY, 86_400, " 1 dei wachtsje")]
    [InlineData(LanguageManager.GEM, 86_400, " 1 Tag warten")]
    [InlineData(LanguageManager.SWE, 86_400, " 1 dag innan")]
    [InlineData(LanguageManager.FRA, 86_400, " 1 jour avant")]
    [InlineData(LanguageManager.ITA, 86_400, " 1 giorno prima")]
    [InlineData(LanguageManager.SPA, 86_400, " 1 día para")]
    [InlineData(LanguageManager.SPA, 86_401, " 2 días para")]
    public void A_ban_counts_started_days_and_says_one_day_in_the_singular(
        int language,
        int secondsLeft,
        string expected
    )
    {
        var clock = new FakeTimeProvider(DateTimeOffset.FromUnixTimeSeconds(Now));
        var lm = new LanguageManager { GUILan = language, Clock = clock };
        Assert.Contains(expected, lm.TournamentYouAreBannedMessage((int)(Now + secondsLeft)));
    }

    [Fact]
    public void The_resign_warnings_keep_the_plural_for_one_day()
    {
        var lm = new LanguageManager();
        // Unlike the ban message, these warnings have no singular form, and the line break after
        // the word is part of the check.
        Assert.Contains(" 1 days\n", lm.TournamentResignPopupTextResign(1));
        Assert.Contains(" 1 days\n", lm.TournamentResignPopupTextWithdraw(1));
    }

    [Fact]
    public void An_invitation_names_its_dictionary_in_the_players_language()
    {
        var lm = new LanguageManager();
        // Dictionary 16 has no name and reads "unknown". Dictionary 1 is named in the interface
        // language, hence "Anglais" in French.
        Assert.Contains(
            "<color=#5555FF>unknown</color> and it will be played with 4 players",
            lm.TournamentInvitationConfirmationQuestion(16, 4)
        );
        lm.GUILan = LanguageManager.FRA;
        Assert.Contains(
            "le/la <color=#5555FF>Anglais</color>, et il se jouera avec 4 joueurs",
            lm.TournamentInvitationConfirmationQuestion(1, 4)
        );
    }

    [Fact]
    public void The_help_quotes_the_create_button_as_each_language_labels_it()
    {
        var lm = new LanguageManager();
        foreach (int language in LanguageManager.Languages)
        {
            lm.GUILan = language;
            // Taking the label from the manager catches a button renamed without its help text.
            // The Frisian literal after the loop also pins the words and the quotation marks,
            // which this comparison cannot do.
            Assert.Contains(
                lm.TournamentCreateYourOwnTournamentButtonLabel(),
                lm.TournamentHelpCanICreateMyOwnTournamentInfo()
            );
        }
        lm.GUILan = LanguageManager.FRY;
        Assert.Contains("‘Meitsje dyn eigen toernoai’", lm.TournamentHelpCanICreateMyOwnTournamentInfo());
    }

    [Fact]
    public void Chat_lines_put_names_and_scores_where_the_language_wants_them()
    {
        var lm = new LanguageManager();
        // Scores and points are passed as ready-made strings, so the text just places them.
        Assert.Equal("Ann beat Bob (412 vs 398)", lm.TournamentChatMessageABeatB("Ann", "Bob", "412", "398"));
        Assert.Equal(
            "Excellent move: Ann played QUIZ for 88p",
            lm.TournamentChatMessageExcellentMove("Ann", "QUIZ", "88p")
        );
        lm.GUILan = LanguageManager.GEM;
        Assert.Equal(
            "Ann hat gegen Bob gewonnen (412 zu 398)",
            lm.TournamentChatMessageABeatB("Ann", "Bob", "412", "398")
        );
    }
}
