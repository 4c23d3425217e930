using Avalonia;

namespace Quorvel.Client.Tests;

public sealed class WizardPlacementTests
{
    [AvaloniaFact]
    public void The_wizard_opens_under_the_status_bar_and_leaves_it_in_sight()
    {
        using TestApp client = new TestApp().Start();
        QuorvelStatusBarView bar = QuorvelStatusBar.Instance.view;
        Assert.True(bar.Bounds.Height > 0);

        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        list.ToggleNewGameOverlay(true);
        client.Frames(3);

        NewGameWizardView wizard = list.NewGameOverlay;
        Point barBottom = bar.TranslatePoint(new Point(0, bar.Bounds.Height), client.Window)!.Value;
        Point wizardTop = wizard.TranslatePoint(default, client.Window)!.Value;
        Assert.True(
            wizardTop.Y >= barBottom.Y - 0.5,
            $"the wizard starts at {wizardTop.Y}, the bar ends at {barBottom.Y}"
        );
    }
}
