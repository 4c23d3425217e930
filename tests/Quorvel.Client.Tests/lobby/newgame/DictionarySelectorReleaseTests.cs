using System.Runtime.CompilerServices;

namespace Quorvel.Client.Tests;

/// <summary>The selector's page goes when a dictionary is chosen; the next showing builds one that works the same.</summary>
public sealed class DictionarySelectorReleaseTests
{
    private const int English = 1;
    private const int German = 4;

    [AvaloniaFact]
    public async Task A_closed_selector_lets_its_page_go_and_the_next_showing_highlights_the_choice_with_each_row_once()
    {
        using TestApp client = new TestApp().Start();
        UIActiveGamesList list = await WizardLists.ShownIn(client);
        client.Frames(3);
        if (list.ListView.Welcome.IsVisible)
            client.Click(list.ListView.WelcomeOk);
        DictionaryDataManager.Instance.dictionaryDataArray =
        [
            new DictionaryData
            {
                nr = English,
                abbreviation = "EN",
                visibility = DictionaryData.Offered,
            },
            new DictionaryData
            {
                nr = German,
                abbreviation = "DE",
                visibility = DictionaryData.Offered,
            },
        ];

        (WeakReference old, int rows) = ChooseGerman(client, list);
        Assert.Equal(German, list.Wizard.choices.newGameDictionaryChoice);
        Assert.Empty(QuorvelApp.Current.Shell.Overlays.Children.OfType<DictionarySelectorView>());
        // The toolkit's wait for a long press holds the last pressed control until it runs out, a moment of real time.
        await client.Until(() => Collected(old), "the closed selector's page to be let go");

        // Back to the first step: a new page, above the wizard, with the chosen dictionary highlighted.
        client.Click(list.NewGameOverlay.PreviousButton);
        DictionarySelectorView again = Assert.Single(
            QuorvelApp.Current.Shell.Overlays.Children.OfType<DictionarySelectorView>()
        );
        Assert.Same(again, DictionarySelectorManager.Instance.View);
        Assert.True(again.IsEffectivelyVisible);
        Assert.True(
            QuorvelApp.Current.Shell.Overlays.Children.IndexOf(again)
                > QuorvelApp.Current.Shell.Overlays.Children.IndexOf(list.NewGameOverlay)
        );
        Assert.Equal(rows, again.Rows.Children.Count);
        Assert.Equal([German], HighlightedIn(again));
        Assert.Equal(client.App.lm.GetDictionaryName(German), again.InfoHeader.Text);

        // Its rows and button answer the wizard as the first page's did.
        client.Click(again.Rows.Children.OfType<DictionaryRow>().Single(row => row.DictionaryNr == English));
        Assert.Equal([English], HighlightedIn(again));
        client.Click(again.SelectButton);
        Assert.Equal(English, list.Wizard.choices.newGameDictionaryChoice);
        Assert.Equal(NewGameWizard.PlayersStep, list.Wizard.newGameSetupStepNr);
        Assert.False(DictionarySelectorManager.Instance.isVisible);
    }

    /// <summary>Opens the wizard by its button, on the selector, and picks German by pointer.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Page, int Rows) ChooseGerman(TestApp client, UIActiveGamesList list)
    {
        client.Click(list.ListView.StartButton);
        DictionarySelectorView view = DictionarySelectorManager.Instance.View!;
        Assert.True(view.IsEffectivelyVisible);
        client.Click(view.Rows.Children.OfType<DictionaryRow>().Single(row => row.DictionaryNr == German));
        int rows = view.Rows.Children.Count;
        client.Click(view.SelectButton);
        Assert.Equal(NewGameWizard.PlayersStep, list.Wizard.newGameSetupStepNr);
        Assert.Null(DictionarySelectorManager.Instance.View);
        return (new WeakReference(view), rows);
    }

    private static int[] HighlightedIn(DictionarySelectorView view) =>
        [.. view.Rows.Children.OfType<DictionaryRow>().Where(row => row.IsHighlighted).Select(row => row.DictionaryNr)];

    private static bool Collected(WeakReference page)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        return !page.IsAlive;
    }
}
