/*
 * Drives the new-game wizard through the real window of a headless app to check when its view is
 * built, where it sits and how arrow keys move focus. Each test starts its own TestApp and takes
 * the games list from the screen controller. ToggleNewGameOverlay opens the wizard, and frames
 * must then run before visibility, positions or focus are read.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

public sealed class WizardPlacementTests
{
    [AvaloniaFact]
    public async Task The_list_shows_and_closes_the_wizard_without_building_its_page_until_it_first_opens()
    {
        using TestApp client = new TestApp().Start();
        UIActiveGamesList list = await WizardLists.ShownIn(client);
        Assert.True(list.IsOnView);
        // Closing a wizard that was never opened must not build a view just to hide it.
        list.ToggleNewGameOverlay(false);
        client.Frames(3);
        Assert.Empty(QuorvelApp.Current.Shell.Overlays.Children.OfType<NewGameWizardView>());

        list.ToggleNewGameOverlay(true);
        client.Frames(3);
        Assert.True(Assert.Single(QuorvelApp.Current.Shell.Overlays.Children.OfType<NewGameWizardView>()).IsVisible);
    }

    [AvaloniaFact]
    public void The_wizard_opens_under_the_status_bar_and_leaves_it_in_sight()
    {
        using TestApp client = new TestApp().Start();
        QuorvelStatusBarView bar = QuorvelStatusBar.Instance.view;
        Assert.True(bar.Bounds.Height > 0);

        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        list.ToggleNewGameOverlay(true);
        client.Frames(3);

        // Both points are translated to window coordinates, since Bounds alone are relative to
        // each control's parent. The half unit of slack absorbs layout rounding: a bar ending at
        // 40 accepts a wizard from 39.5 down.
        NewGameWizardView wizard = list.NewGameOverlay;
        Point barBottom = bar.TranslatePoint(new Point(0, bar.Bounds.Height), client.Window)!.Value;
        Point wizardTop = wizard.TranslatePoint(default, client.Window)!.Value;
        Assert.True(
            wizardTop.Y >= barBottom.Y - 0.5,
            $"the wizard starts at {wizardTop.Y}, the bar ends at {barBottom.Y}"
        );
    }

    [AvaloniaFact]
    public void The_arrow_keys_move_between_the_choices_of_a_step()
    {
        using TestApp client = new TestApp().Start();
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        list.ToggleNewGameOverlay(true);
        list.SetupNewGameOverlay(NewGameWizard.PlayersStep);
        client.Seconds(1);
        NewGameWizardView wizard = list.NewGameOverlay;
        Button two = wizard.FindControl<Button>("TwoButton")!;
        Button three = wizard.FindControl<Button>("ThreeButton")!;
        two.Focus(NavigationMethod.Tab);
        Assert.True(two.IsFocused, "two focused");

        client.Window.KeyPress(Key.Right, RawInputModifiers.None, PhysicalKey.ArrowRight, null);
        client.Frames(1);
        Assert.True(three.IsFocused);
        // Going back with Left shows that Right moved exactly between these two neighbours.
        client.Window.KeyPress(Key.Left, RawInputModifiers.None, PhysicalKey.ArrowLeft, null);
        client.Frames(1);
        Assert.True(two.IsFocused);
    }
}
