/*
 * Checks the texts around login, support and player testimonials. The tests without a language of
 * their own use the lm field, which starts in English and has a support address configured. The
 * join-month test builds its own manager with a fixed clock and changes the current culture while
 * it runs, because that text depends on the culture as well as on GUILan.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests;

public sealed class LoginTextsTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a test may set GUILan here
    /// without affecting the next one. The support texts take their address from TextSettings.
    /// </summary>
    private readonly LanguageManager lm = new()
    {
        TextSettings = new TextSettings { SupportEmail = "help@quorvel.test" },
    };

    /// <summary>
    /// An empty address and "ab" both give the sentence without an address; "a@b" is enough to be
    /// named, on a line of its own.
    /// </summary>
    [Theory]
    [InlineData("", "A new login code was sent to your email")]
    [InlineData("ab", "A new login code was sent to your email")]
    [InlineData("a@b", "A new login code was emailed to\na@b")]
    public void The_code_message_names_the_address_only_when_there_is_one(string address, string expected) =>
        Assert.Equal(expected, lm.LoginCodeEmailedMessage(address));

    /// <summary>
    /// The German verb form follows the address, so the message cannot be built by simply putting
    /// the address at the end.
    /// </summary>
    [Fact]
    public void German_closes_the_code_message_after_the_address()
    {
        lm.GUILan = LanguageManager.GEM;
        Assert.EndsWith("a@b.de geschickt", lm.LoginCodeEmailedMessage("a@b.de"));
    }

    /// <summary>
    /// Ratings 1 to 4 have their own words and -1 gives the prompt shown before a choice. Both 0
    /// and 5 come out as "Great", so 0 does not mean unrated here.
    /// </summary>
    [Theory]
    [InlineData(-1, "Your rating:")]
    [InlineData(1, "Very poor")]
    [InlineData(2, "Poor")]
    [InlineData(3, "Okay")]
    [InlineData(4, "Good")]
    [InlineData(0, "Great")]
    [InlineData(5, "Great")]
    public void Each_star_rating_has_its_word(int rating, string expected) =>
        Assert.Equal(expected, lm.TestimonialRatingInterpretation(rating));

    [Fact]
    public void Support_texts_end_with_the_configured_address_in_every_language()
    {
        foreach (int language in LanguageManager.Languages)
        {
            // The texts are composed at the call, so changing GUILan on the same manager is enough
            // to switch language.
            lm.GUILan = language;
            Assert.EndsWith("help@quorvel.test", lm.LoginScreenSupportMessage());
            Assert.EndsWith("help@quorvel.test", lm.AppLoadingSupportMessage());
            Assert.Contains("help@quorvel.test", lm.LoginNoEmailReceivedTips());
        }
    }

    /// <summary>
    /// The three checks fix the opening, the new name in its colour and the closing hint, and leave
    /// the wording between them free.
    /// </summary>
    [Fact]
    public void A_taken_name_is_named_twice_and_the_new_one_once()
    {
        string message = lm.LoginProfileSetupNameTakeInfoMessage("Anna", "Anna7");
        Assert.StartsWith("Your account is ready to use!\n\nPlayer name 'Anna' was already in use", message);
        Assert.Contains("<color=#8B9FFF>Anna7</color>.", message);
        Assert.EndsWith(
            "<color=#BBBBBB>If 'Anna' was your own previous player name, log out and back in with exactly that name to continue playing on that account.</color>",
            message
        );
    }

    /// <summary>
    /// Two settings meet here: the culture supplies the month's name and GUILan supplies the
    /// pattern. Under en-US, Dutch writes the month in full as "March" while English and Spanish
    /// shorten it to "Mar"; under nl-NL the English pattern gives "mrt".
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "en-US", "Anna\n<color=#888888>Quorvel player since Mar 2021</color>")]
    [InlineData(LanguageManager.SPA, "en-US", "Anna\n<color=#888888>Juega a Quorvel desde Mar 2021</color>")]
    [InlineData(LanguageManager.DUT, "en-US", "Anna\n<color=#888888>Speelt Quorvel sinds March 2021</color>")]
    [InlineData(LanguageManager.ENG, "nl-NL", "Anna\n<color=#888888>Quorvel player since mrt 2021</color>")]
    public void The_join_month_follows_the_computers_culture_in_the_languages_pattern(
        int language,
        string culture,
        string expected
    )
    {
        var clock = new FakeTimeProvider();
        // The moment is half an hour before April in UTC. A zone further east would already show
        // April, so the zone is fixed.
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        var texts = new LanguageManager { GUILan = language, Clock = clock };
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // 31 March 2021, 23:30 UTC.
            Assert.Equal(expected, texts.TestimonialPlayerInfoText("Anna", 1_617_233_400));
        }
        finally
        {
            // Restored in finally so that a failed assertion does not leave the foreign culture
            // behind for later code on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
