/*
 * Presses the dictionary selector's back arrow, rows and keys in a headless window and checks the
 * answer it gives its caller. ShowOverlay takes a callback that receives the dictionary number and
 * whether back was pressed; the tests collect those pairs in a list, so a missing or doubled
 * answer fails the comparison. A last test covers the list with nothing to offer.
 */
using Avalonia.Headless;
using Avalonia.Input;
using static Quorvel.Client.AppServices;

namespace Quorvel.Client.Tests;

/// <summary>The selector's own controls, pressed in its window.</summary>
public sealed class DictionarySelectorTests
{
    [AvaloniaFact]
    public void Its_back_arrow_answers_the_highlighted_dictionary_with_back_set_and_closes_it()
    {
        using var app = new StoreApp();
        var answers = new List<(int, bool)>();
        (DictionarySelectorManager selector, DictionarySelectorView view) = OpenOnEnglishAndGerman(answers);

        app.App.Click(view.Rows.Children.OfType<DictionaryRow>().Single(row => row.DictionaryNr == 4));
        app.App.Click(view.BackButton);

        // The row click only moved the highlight; had it answered too, a second pair would stand
        // in the list.
        Assert.Equal([(4, true)], answers);
        Assert.False(selector.isVisible);
        Assert.False(view.IsVisible);
    }

    [AvaloniaFact]
    public void It_takes_the_keyboard_as_it_opens_and_Enter_on_a_row_plays_with_that_dictionary()
    {
        using var app = new StoreApp();
        var answers = new List<(int, bool)>();
        (DictionarySelectorManager selector, DictionarySelectorView view) = OpenOnEnglishAndGerman(answers);
        app.App.Frames(3);
        Assert.True(view.SelectButton.IsFocused);

        // Tab goes round the selector's own buttons; Enter on the row it reaches answers at once.
        DictionaryRow german = view.Rows.Children.OfType<DictionaryRow>().Single(row => row.DictionaryNr == 4);
        // Six presses at most, so a row that Tab can't reach fails the assertion below instead of
        // looping for ever.
        for (int press = 0; press < 6 && !german.IsFocused; press++)
            app.App.Window.KeyPress(Key.Tab, RawInputModifiers.None, PhysicalKey.Tab, null);
        Assert.True(german.IsFocused);
        app.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);

        // Enter on the row does the work of highlighting and selecting in one: German comes back
        // with back unset, though English was highlighted at opening.
        Assert.Equal([(4, false)], answers);
        Assert.False(selector.isVisible);
    }

    [AvaloniaFact]
    public void With_no_dictionary_offered_the_list_says_so_in_words()
    {
        using var app = new StoreApp();
        DictionaryDataManager.Instance.dictionaryDataArray =
        [
            new DictionaryData
            {
                // The data is not empty: its one dictionary is kept out by its visibility, even
                // though ShowOverlay is asked to highlight it.
                nr = 1,
                abbreviation = "EN",
                visibility = 0,
            },
        ];
        DictionarySelectorManager selector = DictionarySelectorManager.Instance;
        selector.ShowOverlay((_, _) => { }, 1);
        DictionarySelectorView view = selector.View!;

        Assert.Empty(view.Rows.Children);
        Assert.True(view.EmptyNote.IsVisible);
        Assert.Equal(lm.DictionarySelectorNoDictionaries(), view.EmptyNote.Text);
        // The comparison above would pass with whatever text lm returns; this one holds the
        // wording itself.
        Assert.Contains("word lists", view.EmptyNote.Text);
    }

    /// <summary>The selector over two offered dictionaries, English highlighted; its answers go into the list.</summary>
    private static (DictionarySelectorManager, DictionarySelectorView) OpenOnEnglishAndGerman(List<(int, bool)> answers)
    {
        // Set before ShowOverlay, which builds the rows from it.
        DictionaryDataManager.Instance.dictionaryDataArray =
        [
            new DictionaryData
            {
                nr = 1,
                abbreviation = "EN",
                visibility = DictionaryData.Offered,
            },
            new DictionaryData
            {
                nr = 4,
                abbreviation = "DE",
                visibility = DictionaryData.Offered,
            },
        ];
        DictionarySelectorManager selector = DictionarySelectorManager.Instance;
        selector.ShowOverlay((nr, back) => answers.Add((nr, back)), 1);
        // View is read after ShowOverlay, which creates the page; callers keep this reference
        // because the selector lets go of its own on closing.
        return (selector, selector.View!);
    }
}
