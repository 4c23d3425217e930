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
}
