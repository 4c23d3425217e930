/*
 * Checks the texts for choosing and inviting players, where a label, a count or a list of names is
 * put into a translated sentence. In makes a fresh LanguageManager for the language of each case,
 * and the expected strings include the markup, because the callers receive it as part of the text.
 */
using Quorvel.Client;

namespace Quorvel.Client.Tests.text;

public sealed class GameInvitationsCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    public static TheoryData<int> Languages => [.. LanguageManager.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheUnconfirmedSelectionWarningNamesTheButtonInItsOwnLanguage(int language)
    {
        var lm = In(language);
        // The expected name is read from the button's own label, so rewording the button in one
        // language without the warning makes that language fail.
        Assert.Contains($"<i>{lm.PlayerSelectorDoneButtonLabel()}</i>", lm.PlayerSelectorConfirmCancelText());
    }

    /// <summary>
    /// The count and the names are independent: the number is printed as passed, even 0 or -1, and
    /// nothing compares it with the names. The name "{0}" has to come out unchanged, so the
    /// finished text must not go through another round of formatting.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 0, "", "Selected (0):\n<color=#008F4A></color>")]
    [InlineData(LanguageManager.DUT, 2, "Anne, Piet", "Geselecteerd (2):\n<color=#008F4A>Anne, Piet</color>")]
    [InlineData(LanguageManager.SPA, -1, "{0}", "Seleccionados (-1):\n<color=#008F4A>{0}</color>")]
    public void TheSelectionShowsItsCountAndNamesAsGiven(int language, int n, string names, string expected) =>
        Assert.Equal(expected, In(language).PlayerSelectorSelectedLabel(n, names));

    /// <summary>
    /// Exactly 1 takes the singular, while zero and negative numbers share the wording for several
    /// players.
    /// </summary>
    [Theory]
    [InlineData(1, "Select the player you wish to invite")]
    [InlineData(0, "Select the player(s) you would like to invite")]
    [InlineData(2, "Select the player(s) you would like to invite")]
    [InlineData(-1, "Select the player(s) you would like to invite")]
    public void OnlyOnePlayerToInviteTakesTheSingularHeader(int n, string expected) =>
        Assert.Equal(expected, In(LanguageManager.ENG).GamePlayerSelectorHeaderText(n));

    /// <summary>
    /// French puts a blank before the colon. The older wording differs from the newer one only in
    /// the English row, so the two methods cannot be swapped for each other there.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Number of free spots: 3", "Number of open spots: 3")]
    [InlineData(LanguageManager.FRA, "Nombre de places libres : 3", "Nombre de places libres : 3")]
    [InlineData(LanguageManager.ITA, "Numero di posti liberi: 3", "Numero di posti liberi: 3")]
    public void OpenSpotsFollowTheLanguagesPunctuation(int language, string spots, string olderWording)
    {
        var lm = In(language);
        Assert.Equal(spots, lm.GameOpponentInvitationOverlayNrOfOpenSpots(3));
        Assert.Equal(olderWording, lm.GameOpponentInvitationOverlayNrOfOpenSpotsOLD(3));
    }
}
