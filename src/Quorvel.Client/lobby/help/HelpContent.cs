/*
 * Builds the flat list of headers and questions that a help screen can show. One static table
 * fixes the categories, their order and their icons, and holds functions in place of texts, so it
 * is built once and serves each language. Create walks that table with a given LanguageManager,
 * turns the functions into strings, and adds an entry only where there is text. The entries hold
 * finished strings, so after a change of language Create has to be called again.
 */
using Material.Icons;

namespace Quorvel.Client;

/// <summary>
/// The help section's questions in their categories, in the current language. A question without a title or an answer
/// in that language is left out, so the questions about the Dutch word lists show only in Dutch. Some questions stand
/// in two categories, as items of their own.
/// </summary>
public static class HelpContent
{
    /// <summary>
    /// Title and Answer run only when Create calls them. Icon is optional, and a null one is passed
    /// on to the entry as it is.
    /// </summary>
    private sealed record Question(
        Func<LanguageManager, string> Title,
        Func<LanguageManager, string> Answer,
        MaterialIconKind? Icon = null
    );

    /// <summary>
    /// Keeps the table rows short: a row that names no icon gets null.
    /// </summary>
    private static Question Q(
        Func<LanguageManager, string> title,
        Func<LanguageManager, string> answer,
        MaterialIconKind? icon = null
    ) => new(title, answer, icon);

    /// <summary>
    /// Order matters here: a category's place in this array, and a question's place in its
    /// category, become the numbers its entries carry. Inserting or moving a row therefore
    /// renumbers what follows it. A question listed twice gets a different pair each time: the word
    /// debut question is 0, 6 under words and 1, 3 under game play.
    /// </summary>
    private static readonly (
        Func<LanguageManager, string> title,
        MaterialIconKind icon,
        Question[] questions
    )[] Categories =
    [
        (
            lm => lm.FAQCategoryHeaderWordsAndDictionary(),
            MaterialIconKind.BookOpenVariant,
            [
                Q(lm => lm.FAQHeaderDutchXLVsOfficial(), lm => lm.FAQContentDutchXLVsOfficial()),
                Q(lm => lm.FAQHeaderDutchAbbreviations(), lm => lm.FAQContentDutchAbbreviations()),
                Q(lm => lm.FAQHeaderGijVormVT(), lm => lm.FAQContentGijVormVT()),
                Q(lm => lm.FAQHeaderDutchAanvoegendeWijs(), lm => lm.FAQContentDutchAanvoegendeWijs()),
                Q(lm => lm.FAQHeaderNormalWordsNotAccepted(), lm => lm.FAQContentNormalWordsNotAccepted()),
                Q(lm => lm.FAQHeaderWhichWordListIsUsed(), lm => lm.FAQContentWhichWordListIsUsed()),
                Q(lm => lm.FAQHeaderWordDebut(), lm => lm.FAQContentWordDebut()),
            ]
        ),
        (
            lm => lm.FAQCategoryHeaderGamePlayAndScoring(),
            MaterialIconKind.Puzzle,
            [
                Q(
                    lm => lm.FAQHeaderLongwordGames(),
                    lm => lm.FAQContentLongwordGames(),
                    MaterialIconKind.FormatLetterCase
                ),
                Q(
                    lm => lm.FAQHeaderRedAndGreenIndicators(),
                    lm => lm.FAQContentRedAndGreenIndicators(),
                    MaterialIconKind.ChartTimelineVariant
                ),
                Q(lm => lm.FAQHeaderBingo(), lm => lm.FAQContentBingo()),
                Q(lm => lm.FAQHeaderWordDebut(), lm => lm.FAQContentWordDebut()),
                Q(lm => lm.FAQHeaderHowToUseBlankTile(), lm => lm.FAQContentHowToUseBlankTile()),
                Q(lm => lm.FAQHeaderPass(), lm => lm.FAQContentPass()),
                Q(lm => lm.FAQHeaderAutoPass(), lm => lm.FAQContentAutoPass()),
                Q(lm => lm.FAQHeaderTimeout(), lm => lm.FAQContentTimeout()),
                Q(lm => lm.FAQHeaderResignSelf(), lm => lm.FAQContentResignSelf()),
                Q(lm => lm.FAQHeaderResignOthers(), lm => lm.FAQContentResignOthers()),
                Q(
                    lm => lm.FAQHeaderUnlimitedTurnTime(),
                    lm => lm.FAQContentUnlimitedTurnTime(),
                    MaterialIconKind.Infinity
                ),
                Q(lm => lm.FAQHeaderSimultaneousGames(), lm => lm.FAQContentSimultaneousGames()),
                Q(lm => lm.FAQHeaderXP(), lm => lm.FAQContentRating()),
            ]
        ),
        (
            lm => lm.FAQCategoryHeaderInterfaceAndSettings(),
            MaterialIconKind.Cog,
            [
                Q(lm => lm.FAQHeaderScreenOrientation(), lm => lm.FAQContentScreenOrientation()),
                Q(lm => lm.FAQHeaderLanguageChange(), lm => lm.FAQContentLanguageChange()),
                Q(
                    lm => lm.FAQHeaderNotificationsAndSounds(),
                    lm => lm.FAQContentNotificationsAndSounds(),
                    MaterialIconKind.Bell
                ),
                Q(
                    lm => lm.FAQHeaderRedAndGreenIndicators(),
                    lm => lm.FAQContentRedAndGreenIndicators(),
                    MaterialIconKind.ChartTimelineVariant
                ),
            ]
        ),
        (
            lm => lm.FAQCategoryHeaderPuzzles(),
            MaterialIconKind.PuzzleOutline,
            [Q(lm => lm.FAQHeaderPuzzles(), lm => lm.FAQContentPuzzles())]
        ),
        (
            lm => lm.FAQCategoryHeaderTournaments(),
            MaterialIconKind.Trophy,
            [
                Q(lm => lm.FAQHeaderTournaments(), lm => lm.FAQContentTournaments(), MaterialIconKind.TrophyOutline),
                Q(lm => lm.FAQHeaderTournamentSaldo(), lm => lm.FAQContentTournamentSaldo()),
            ]
        ),
        (
            lm => lm.FAQCategoryHeaderSocialAndSafety(),
            MaterialIconKind.ShieldAccount,
            [
                Q(lm => lm.FAQHeaderBlockPlayers(), lm => lm.FAQContentBlockPlayers(), MaterialIconKind.AccountCancel),
                Q(lm => lm.FAQHeaderChatBans(), lm => lm.FAQContentChatBans()),
                Q(lm => lm.FAQHeaderChatDataDeletion(), lm => lm.FAQContentChatDataDeletion()),
            ]
        ),
        (
            lm => lm.FAQCategoryHeaderTroubleShooting(),
            MaterialIconKind.Wrench,
            [
                Q(lm => lm.FAQHeaderAppIsSlow(), lm => lm.FAQContentAppIsSlow()),
                Q(lm => lm.FAQHeaderDataDeletionOnReinstall(), lm => lm.FAQContentDataDeletionOnReinstall()),
                Q(
                    lm => lm.FAQHeaderNotificationsAndSounds(),
                    lm => lm.FAQContentNotificationsAndSounds(),
                    MaterialIconKind.Bell
                ),
                Q(lm => lm.FAQHeaderStatsSeemWrong(), lm => lm.FAQContentStatsSeemWrong()),
            ]
        ),
    ];

    /// <summary>All help items, closed, in display order. A category without a title gets no header.</summary>
    public static List<ListEntry> Create(LanguageManager lm)
    {
        // A new list for each call, so a caller may change its own without touching another's.
        var items = new List<ListEntry>();
        for (int index = 0; index < Categories.Length; index++)
        {
            var (title, icon, questions) = Categories[index];
            // A missing text must come back as an empty string, since null would throw at the
            // length check.
            string heading = title(lm);
            // An empty title drops the header alone; the category's questions are still added
            // below. Lowering the case by invariant rules keeps the result the same whatever
            // culture the device is set to.
            if (heading.Length > 0)
                items.Add(new HelpCategoryEntry(index, heading.ToLowerInvariant(), icon));
            // Here q counts table rows, not entries added, so a question that is left out leaves a
            // gap. If the first four of category 0 have no text, the next one still carries 4, and
            // a question keeps its number in every language.
            for (int q = 0; q < questions.Length; q++)
            {
                string question = questions[q].Title(lm);
                string answer = questions[q].Answer(lm);
                // Both texts are needed: a title without an answer, or an answer without a title,
                // adds nothing.
                if (question.Length > 0 && answer.Length > 0)
                    items.Add(new HelpQuestionEntry(index, q, question, answer, questions[q].Icon));
            }
        }
        // Flat and in table order: each header stands directly before its own category's
        // questions, and the index they share ties them together.
        return items;
    }
}
