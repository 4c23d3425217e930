/*
 * Checks two composed account texts: the consent letter, which has a player's name put into it,
 * and the support note, which ends in an address from TextSettings. Each case builds its own
 * LanguageManager, sets GUILan and reads the finished string, so no state passes between cases.
 */
namespace Quorvel.Client.Tests.Text;

public sealed class AccountCompositionTests
{
    /// <summary>
    /// Spreads the language numbers into theory data, so a language added to
    /// LanguageManager.Languages is tested without a change here.
    /// </summary>
    public static TheoryData<int> AllLanguages() => [.. LanguageManager.Languages];

    [Theory]
    [InlineData(LanguageManager.ENG, "Dear Anna,\n\n")]
    [InlineData(LanguageManager.DUT, "Beste Anna,\n\n")]
    [InlineData(LanguageManager.SWE, "Hej Anna,\n\n")]
    [InlineData(LanguageManager.FRY, "Bêste Anna,\n\n")]
    [InlineData(LanguageManager.GEM, "Hallo Anna,\n\n")]
    [InlineData(LanguageManager.FRA, "Bonjour Anna,\n\n")]
    [InlineData(LanguageManager.ITA, "Ciao Anna,\n\n")]
    [InlineData(LanguageManager.SPA, "Hola Anna,\n\n")]
    public void The_consent_letter_greets_the_player_by_name(int language, string greeting)
    {
        string letter = new LanguageManager { GUILan = language }.RequestConsentPopupMessage("Anna");

        Assert.StartsWith(greeting, letter);
        Assert.DoesNotContain("XXX", letter);
    }

    /// <summary>
    /// The name is inserted as it stands, neither escaped nor checked for being empty. A player
    /// called XXX keeps that name, because the inserted text is not searched for the placeholder
    /// again.
    /// </summary>
    [Theory]
    [InlineData("", "Dear ,", 0)]
    [InlineData("XXX", "Dear XXX,", 1)]
    [InlineData("<b>Bo</b>", "Dear <b>Bo</b>,", 0)]
    public void The_name_goes_into_the_greeting_once_and_as_given(string name, string greeting, int placeholdersLeft)
    {
        string letter = new LanguageManager { GUILan = LanguageManager.ENG }.RequestConsentPopupMessage(name);

        Assert.StartsWith(greeting + "\n", letter);
        // Splitting gives one piece more than there are matches: a letter with one XXX left falls
        // into two pieces, and 2 - 1 = 1.
        Assert.Equal(placeholdersLeft, letter.Split("XXX").Length - 1);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_support_note_ends_in_the_builds_support_address(int language)
    {
        var lm = new LanguageManager
        {
            GUILan = language,
            TextSettings = new TextSettings { SupportEmail = "help@example.org" },
        };

        // The leading blank in the expected ending makes sure that the address does not run into
        // the word before it.
        Assert.EndsWith(" help@example.org", lm.AccountSupportChatInfoAtTop());
    }
}
