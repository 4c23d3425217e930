/*
 * Checks settings labels that are assembled from other texts or from configured values. Each case
 * sets GUILan through In, and some also fill TextSettings, before asking the manager for a string.
 * The expectations cover quoting and case around the resign button's name, the language fallback
 * of the translation credit, and headers that must equal the label they explain.
 */
namespace Quorvel.Client.Tests.Text;

public sealed class SettingsLabelsCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// Label and header quote the button name differently, so both are spelled out. In Dutch the
    /// label keeps the capital, 'Opgeven', while the header has the lower-case 'opgeven'.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Disable resign button", "Disable 'resign' button")]
    [InlineData(LanguageManager.DUT, "'Opgeven'-knop uitschakelen", "Knop 'opgeven' uitschakelen")]
    [InlineData(LanguageManager.SWE, "Inaktivera 'ge upp'-knappen", "Inaktivera knappen 'ge upp'")]
    [InlineData(LanguageManager.FRY, "'Opjaan'-knop útskeakelje", "Knop 'opjaan' útskeakelje")]
    [InlineData(LanguageManager.GEM, "Aufgeben-Schaltfläche deaktivieren", "Schaltfläche 'aufgeben' deaktivieren")]
    [InlineData(LanguageManager.FRA, "Désactiver le bouton abandonner", "Désactiver le bouton 'abandonner'")]
    [InlineData(LanguageManager.ITA, "Disattiva il pulsante abbandona", "Disattiva il pulsante 'abbandona'")]
    [InlineData(LanguageManager.SPA, "Desactivar el botón rendirse", "Desactivar el botón 'rendirse'")]
    public void The_resign_texts_are_built_around_the_resign_buttons_label(int language, string label, string header)
    {
        var lm = In(language);

        Assert.Equal(
            (label, header),
            (lm.AccountSettingsDisableResignButtonLabel(), lm.AccountDisableResignButtonInformationHeader())
        );
        // The expected fragment is built from the live button label, lower-cased and quoted, so
        // renaming the button in one language without its explanation fails here.
        Assert.Contains(
            $"'{lm.PlayButtonResign().ToLowerInvariant()}'",
            lm.AccountDisableResignButtonInformationText()
        );
    }

    /// <summary>
    /// Dutch and Frisian have their own wording; the Swedish, German and Spanish rows expect the
    /// English sentence.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Thanks to Fryske Groep for the Frisian translations - https://example.org")]
    [InlineData(LanguageManager.DUT, "Met dank aan Fryske Groep voor de Friese vertalingen - https://example.org")]
    [InlineData(LanguageManager.FRY, "Mei tank oan Fryske Groep foar de Fryske oersettingen - https://example.org")]
    [InlineData(LanguageManager.SWE, "Thanks to Fryske Groep for the Frisian translations - https://example.org")]
    [InlineData(LanguageManager.GEM, "Thanks to Fryske Groep for the Frisian translations - https://example.org")]
    [InlineData(LanguageManager.SPA, "Thanks to Fryske Groep for the Frisian translations - https://example.org")]
    public void The_translation_credit_is_Dutch_Frisian_or_English(int language, string expected)
    {
        var lm = In(language);
        lm.TextSettings = new TextSettings
        {
            FrisianTranslationCreditName = "Fryske Groep",
            FrisianTranslationCreditAddress = "https://example.org",
        };

        Assert.Equal(expected, lm.AccountSettingsInterfaceSelectorTranslationCredits());
    }

    /// <summary>
    /// No TextSettings are assigned here, so the credit has no name or address to insert and must
    /// still read as a complete sentence. Italian shows the English fallback again.
    /// </summary>
    [Fact]
    public void Without_a_credited_organisation_the_credit_names_nobody() =>
        Assert.Equal(
            "Thanks to everyone who helped with the Frisian translations",
            In(LanguageManager.ITA).AccountSettingsInterfaceSelectorTranslationCredits()
        );

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Two_headers_are_the_labels_they_explain(int language)
    {
        var lm = In(language);

        // Comparing tuples checks both pairs in one assertion, and a failure prints all four
        // strings.
        Assert.Equal(
            (lm.AccountSettingsShowFlagsLabel(), lm.AccountLocationLabel()),
            (lm.AccountShowFlagsEnabledInformationHeader(), lm.AccountAccountLocationInformationHeader())
        );
    }

    /// <summary>
    /// Must stay public and static for MemberData to find it. It yields one case per entry in
    /// LanguageManager.Languages, so an added language is covered without editing the test.
    /// </summary>
    public static TheoryData<int> AllLanguages() => [.. LanguageManager.Languages];
}
