using System.Runtime.CompilerServices;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>The wizard's page is built for each opening and let go at its close; the choices outlive it.</summary>
public sealed class WizardReleaseTests
{
    [AvaloniaFact]
    public async Task A_closed_wizard_lets_its_page_go_and_the_next_opening_shows_the_same_choices()
    {
        using TestApp client = new TestApp().Start();
        UIActiveGamesList list = await WizardLists.ShownIn(client);
        // A player without games is greeted first.
        client.Frames(3);
        if (list.ListView.Welcome.IsVisible)
            client.Click(list.ListView.WelcomeOk);
        LastNewGameConfiguration remembered = NewGameMemory.Configuration;
        remembered.first_time = false;
        remembered.dictionary_nr = 1;
        remembered.gamespeed_idx = 4;

        (WeakReference page, string[] summary, string randomBoard) = ChooseTwelveHoursAndClose(client, list);
        Assert.Empty(QuorvelApp.Current.Shell.Overlays.Children.OfType<NewGameWizardView>());
        // The toolkit's wait for a long press holds the last pressed control until it runs out, a moment of real time.
        await client.Until(() => Collected(page), "the closed wizard's page to be let go");

        client.Click(list.ListView.StartButton);
        NewGameWizardView again = Assert.Single(QuorvelApp.Current.Shell.Overlays.Children.OfType<NewGameWizardView>());
        Assert.Same(again, list.NewGameOverlay);
        Assert.True(again.IsVisible);
        Assert.Equal(NewGameWizard.SummaryStep, list.Wizard.newGameSetupStepNr);
        Assert.Equal(summary, SummaryValues(again));
        Assert.Equal(randomBoard, Squares(again.RandomThumbnail));
        Assert.Equal(2, remembered.gamespeed_idx);
    }

    /// <summary>Opens the wizard by its button, picks 12 hours per move by pointer and leaves by the back key.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Page, string[] Summary, string RandomBoard) ChooseTwelveHoursAndClose(
        TestApp client,
        UIActiveGamesList list
    )
    {
        client.Click(list.ListView.StartButton);
        NewGameWizardView view = list.NewGameOverlay;
        Assert.Equal(NewGameWizard.SummaryStep, list.Wizard.newGameSetupStepNr);
        client.Click(view.Bars[NewGameWizard.TimeStep - 1]);
        client.Click(view.TimeChoiceButtons[1]);
        client.Click(view.OkayButton);
        string[] summary = SummaryValues(view);
        Assert.Contains(summary, value => value == client.App.lm.GameListNewGameSummaryPanelTimePerMoveText(2));
        string randomBoard = Squares(view.RandomThumbnail);

        client.Clock.Advance(TimeSpan.FromSeconds(1));
        client.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        client.Frames(2);
        Assert.False(list.NewGameOverlayIsOpen);
        return (new WeakReference(view), summary, randomBoard);
    }

    private static bool Collected(WeakReference page)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        return !page.IsAlive;
    }

    private static string[] SummaryValues(NewGameWizardView view) => [.. view.Bars.Select(bar => bar.Value.Text ?? "")];

    private static string Squares(BoardGridControl board) => string.Join(",", board.Grid);
}
