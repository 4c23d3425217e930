/*
 * Checks the sentences that the contacts and chat pages build from a name, a count or a point in
 * time. Most cases set GUILan on a fresh LanguageManager and compare the whole result, and those
 * that leave GUILan alone expect English. The chat ban test also supplies a clock, a culture and a
 * support address, since that message draws on all three.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests.text;

public sealed class ContactsChatCompositionTests
{
    [Theory]
    [InlineData(LanguageManager.ENG, "You wrote:")]
    [InlineData(LanguageManager.DUT, "Jij schreef:")]
    [InlineData(LanguageManager.SWE, "Du skrev:")]
    [InlineData(LanguageManager.FRY, "Do skreaust:")]
    [InlineData(LanguageManager.GEM, "Sie haben geschrieben:")]
    [InlineData(LanguageManager.FRA, "Vous avez écrit :")]
    [InlineData(LanguageManager.ITA, "Hai scritto:")]
    [InlineData(LanguageManager.SPA, "Tú escribió:")]
    public void A_quote_of_ones_own_message_reads_in_the_second_person(int language, string expected)
    {
        // The label for the player comes from the same instance as the sentence, so both are in
        // one language. That label is what turns the verb to the second person.
        var texts = new LanguageManager { GUILan = language };
        Assert.Equal(expected, texts.ChatWroteLabel(texts.YouLabel()));
    }

    /// <summary>
    /// The name has to equal the label as a whole and in the current language. "ElSie" merely ends
    /// in the German label and keeps "schrieb", while "Vous" is an ordinary name when the language
    /// is English. A player actually named "Sie" does get the second person in German.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.GEM, "Sie", "Sie haben geschrieben:")]
    [InlineData(LanguageManager.GEM, "ElSie", "ElSie schrieb:")]
    [InlineData(LanguageManager.ITA, "MaTu", "MaTu ha scritto:")]
    [InlineData(LanguageManager.FRA, "DeVous", "DeVous a écrit :")]
    [InlineData(LanguageManager.FRY, "Do", "Do skreaust:")]
    [InlineData(LanguageManager.FRY, "Dodo", "Dodo skreau:")]
    [InlineData(LanguageManager.ENG, "Vous", "Vous wrote:")]
    public void Only_a_name_that_is_the_you_label_itself_is_rewritten(int language, string name, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.ChatWroteLabel(name));

    /// <summary>
    /// Only 1 takes the singular, so zero reads as a plural.
    /// </summary>
    [Theory]
    [InlineData(0, "0 NEW MESSAGES")]
    [InlineData(1, "1 NEW MESSAGE")]
    [InlineData(12, "12 NEW MESSAGES")]
    public void The_separator_counts_new_messages(int n, string expected) =>
        Assert.Equal(expected, new LanguageManager().ChatPageNewMessagesSeparatorText(n));

    /// <summary>
    /// The number appears from ten opponents on and then stays at 10: 9 gives the plain label, and
    /// 25 reads the same as 10.
    /// </summary>
    [Theory]
    [InlineData(9, "Recent opponents")]
    [InlineData(10, "Your 10 most recent opponents")]
    [InlineData(25, "Your 10 most recent opponents")]
    public void Recent_opponents_are_capped_at_ten(int n, string expected) =>
        Assert.Equal(expected, new LanguageManager().ContactsPageRecentOpponentsLabel(n));

    /// <summary>
    /// The empty string stands for the player reading the text, so a caller must not pass it for an
    /// opponent whose name is missing.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "", "You're the winner!")]
    [InlineData(LanguageManager.ENG, "Bob", "Bob is the winner!")]
    [InlineData(LanguageManager.DUT, "Bob", "Bob is de winnaar!")]
    public void An_empty_winner_is_the_player(int language, string winner, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.ChatGameWinnerText(winner));

    /// <summary>
    /// Dutch opens with the name while English and Spanish have it further on, so the sentence
    /// cannot be made by adding the name to a fixed beginning.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Remove Bob from your contact list?")]
    [InlineData(LanguageManager.DUT, "Bob verwijderen uit je contactenlijst?")]
    [InlineData(LanguageManager.SPA, "¿Eliminar a Bob de tu lista de contactos?")]
    public void Removal_questions_follow_each_languages_word_order(int language, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.ContactsRemovalConfirmationQuestion("Bob"));

    [Fact]
    public void A_chat_ban_ending_late_in_the_evening_shows_the_next_day()
    {
        // The fixed zone comes in through the clock, which keeps the outcome independent of the
        // machine's own time zone.
        var clock = new FakeTimeProvider();
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-3), "west", "west"));
        var texts = new LanguageManager
        {
            Clock = clock,
            RegionalCulture = CultureInfo.GetCultureInfo("en-GB"),
            TextSettings = new TextSettings { SupportEmail = "help@example.org" },
        };
        // 23:00 on 4 March, three hours west of UTC.
        long banEnd = new DateTimeOffset(2026, 3, 4, 23, 0, 0, TimeSpan.FromHours(-3)).ToUnixTimeSeconds();

        // At 23:00 in a zone three hours behind, it is already 02:00 UTC on 5 March. The message
        // is expected to name 5 March, one day after the local date of the end.
        string message = texts.ChatBanOverlayMessage(banEnd);

        // The order and short month of "5 Mar 2026" come from the en-GB culture set above, not
        // from GUILan.
        Assert.StartsWith("<b>Your account has a temporary chat ban (until 5 Mar 2026)</b>", message);
        Assert.EndsWith("please contact us at help@example.org</color>", message);
    }
}
