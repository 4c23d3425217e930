/*
 * Checks the labels of the game's button row for clashes and for the fallback language. Each case
 * sets GUILan on its own LanguageManager and reads the labels straight from it, without building
 * any buttons.
 */
namespace Quorvel.Client.Tests.Text;

public sealed class GameButtonsCompositionTests
{
    public static TheoryData<int> AllLanguages() => [.. LanguageManager.Languages];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_check_button_is_told_apart_from_every_other_button_of_the_row(int language)
    {
        var lm = new LanguageManager { GUILan = language };
        // A button added to the row has to be added here by hand, or a clash with its label goes
        // unnoticed.
        string[] others =
        [
            lm.PlayButtonPlay(),
            lm.PlayButtonTime(),
            lm.PlayButtonReset(),
            lm.PlayButtonShuffle(),
            lm.PlayButtonSwap(),
            lm.PlayButtonPass(),
            lm.PlayButtonResign(),
            lm.PlayButtonHint(),
            lm.PlayButtonSwapOkay(),
            lm.PlayButtonSwapCancel(),
            lm.PlayButtonHistoryFirst(),
            lm.PlayButtonHistoryLast(),
            lm.PlayButtonHistoryExit(),
        ];

        // Both sides are put in capitals, so labels that differ only in case count as the same.
        string check = lm.PlayButtonCheckMove().ToUpperInvariant();

        Assert.DoesNotContain(check, others.Select(label => label.ToUpperInvariant()));
    }

    /// <summary>
    /// The numbers lie below, just past and well past the known languages, and each must give
    /// English text instead of an exception or an empty label.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_number_outside_the_eight_languages_reads_English(int language)
    {
        var lm = new LanguageManager { GUILan = language };

        Assert.Equal(("Resign", "Exit\nreplay"), (lm.PlayButtonResign(), lm.PlayButtonHistoryExit()));
    }
}
