using static Quorvel.Client.AppServices;

namespace Quorvel.Client.Tests;

/// <summary>The selector's own controls, pressed in its window.</summary>
public sealed class DictionarySelectorTests
{
    [AvaloniaFact]
    public void Its_back_arrow_answers_the_highlighted_dictionary_with_back_set_and_closes_it()
    {
        using var app = new StoreApp();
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
        var answers = new List<(int, bool)>();
        DictionarySelectorManager selector = DictionarySelectorManager.Instance;
        selector.ShowOverlay((nr, back) => answers.Add((nr, back)), 1);
        DictionarySelectorView view = selector.View!;

        app.App.Click(view.Rows.Children.OfType<DictionaryRow>().Single(row => row.DictionaryNr == 4));
        app.App.Click(view.BackButton);

        Assert.Equal([(4, true)], answers);
        Assert.False(selector.isVisible);
        Assert.False(view.IsVisible);
    }

    [AvaloniaFact]
    public void With_no_dictionary_offered_the_list_says_so_in_words()
    {
        using var app = new StoreApp();
        DictionaryDataManager.Instance.dictionaryDataArray =
        [
            new DictionaryData
            {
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
        Assert.Contains("word lists", view.EmptyNote.Text);
    }
}
