/*
 * Checks which help entries exist in which language, and that answers quoting a button or a page
 * use the label the app itself shows. An entry without wording is an empty string, so its length
 * tells whether it is there. The tests keep one LanguageManager and change GUILan between readings
 * where they go through several languages.
 */
namespace Quorvel.Client.Tests;

public sealed class HelpTextsTests
{
    /// <summary>
    /// Kept as functions and not as strings, because each text has to be read after GUILan has been
    /// set in the loop.
    /// </summary>
    private static readonly Func<LanguageManager, string>[] DutchOnly =
    [
        lm => lm.FAQHeaderDutchXLVsOfficial(),
        lm => lm.FAQContentDutchXLVsOfficial(),
        lm => lm.FAQHeaderDutchAbbreviations(),
        lm => lm.FAQContentDutchAbbreviations(),
        lm => lm.FAQHeaderGijVormVT(),
        lm => lm.FAQContentGijVormVT(),
        lm => lm.FAQHeaderDutchAanvoegendeWijs(),
        lm => lm.FAQContentDutchAanvoegendeWijs(),
    ];

    [Fact]
    public void The_Dutch_word_list_entries_exist_in_Dutch_alone_and_never_fall_back()
    {
        var lm = new LanguageManager();
        // 12 is not a known language. Other texts fall back to English for such a number, but
        // these must stay empty.
        foreach (int language in LanguageManager.Languages.Append(12))
        {
            lm.GUILan = language;
            // The comparison works both ways: an entry missing in Dutch fails just as one showing
            // up in another language does.
            foreach (var text in DutchOnly)
                Assert.Equal(language == LanguageManager.DUT, text(lm).Length > 0);
        }
    }

    /// <summary>
    /// Header and content are looked up separately. French has a header but no content, so one
    /// being present does not promise the other.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, true, true)]
    [InlineData(LanguageManager.DUT, true, true)]
    [InlineData(LanguageManager.SWE, false, false)]
    [InlineData(LanguageManager.FRY, false, false)]
    [InlineData(LanguageManager.GEM, false, false)]
    [InlineData(LanguageManager.FRA, true, false)]
    [InlineData(LanguageManager.ITA, true, true)]
    [InlineData(LanguageManager.SPA, true, true)]
    public void The_theme_list_entry_is_left_out_where_it_has_no_wording(int language, bool header, bool content)
    {
        var lm = new LanguageManager { GUILan = language };
        Assert.Equal(header, lm.FAQHeaderTop2000Games().Length > 0);
        Assert.Equal(content, lm.FAQContentTop2000Games().Length > 0);
    }

    [Fact]
    public void Spliced_labels_follow_the_language_of_the_answer()
    {
        var lm = new LanguageManager { TextSettings = new TextSettings { SupportEmail = "help@quorvel.test" } };
        foreach (int language in LanguageManager.Languages)
        {
            lm.GUILan = language;
            // The expected words come from the app's own labels in the same language, so a renamed
            // tab, banner or button fails here if the help text keeps the old name.
            Assert.Equal(lm.BottomIconTournament(), lm.FAQCategoryHeaderTournaments());
            Assert.Equal(lm.GameListBannerPuzzles(), lm.FAQCategoryHeaderPuzzles());
            Assert.Contains(lm.AccountRefreshAppDataButtonText(), lm.FAQContentAppIsSlow());
            Assert.Contains("help@quorvel.test", lm.FAQContentAppIsSlow());
            Assert.Contains(lm.TournamentLearnMoreAboutTournamentsButtonLabel(), lm.FAQContentTournaments());
        }
        lm.GUILan = LanguageManager.FRA;
        // French wraps the label in its own quotation marks with a blank on either side, which the
        // looser check in the loop would not notice.
        Assert.Contains("« Actualiser les données de l'appli »", lm.FAQContentAppIsSlow());
    }

    [Fact]
    public void The_board_previewer_reads_the_same_for_either_kind_of_board()
    {
        var lm = new LanguageManager();
        // The argument makes no difference to the text: both values must give the tournament
        // wording.
        Assert.Equal("Board for this tournament:", lm.BoardPreviewerHeader(true));
        Assert.Equal(lm.BoardPreviewerHeader(true), lm.BoardPreviewerHeader(false));
    }
}
