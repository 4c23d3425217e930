using System.Runtime.CompilerServices;
using Avalonia.LogicalTree;

namespace Quorvel.Client.Tests;

/// <summary>The account page's view goes when the player leaves the page; the next visit looks and works the same.</summary>
public sealed class AccountPageReleaseTests
{
    [AvaloniaFact]
    public async Task A_left_page_lets_its_view_go_and_the_next_visit_shows_the_same_page_with_each_row_once()
    {
        using var app = new TestApp(transport: ScriptedTransport.Replying("SUCCESS")).Start();
        UIAccountPage page = UIScreenController.Instance.accountPage;
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        settings.confirm_moves = false;

        (WeakReference old, int[] rows) = await VisitAndLeave(app, page);
        Assert.True(settings.confirm_moves);
        // The toolkit's wait for a long press holds the last pressed control until it runs out, a moment of real time.
        await app.Until(() => Collected(old), "the left account page's view to be let go");

        await Show(app, UIScreenController.AccountPageId);
        var again = (UIAccountPageView)page.View;
        Assert.Same(again, Assert.Single(QuorvelApp.Current.Shell.Screens.Children.OfType<UIAccountPageView>()));
        Assert.Equal(rows, RowCounts(again));
        Assert.True(again.GameplayHeader.IsExpanded);
        Assert.True(again.GameplaySwitches.IsVisible);
        Assert.False(again.AppearanceHeader.IsExpanded);
        Assert.True(page.SwitchOf("ConfirmBeforePlaySwitch").theSwitchStatus);

        // The new view's controls work as the first one's did, and its dialogs are its own.
        app.Press(page.SwitchOf("ConfirmBeforePlaySwitch").theButton);
        Assert.False(settings.confirm_moves);
        app.Press(again.RemoveAccountButton);
        Assert.Equal(2, page.RemovalOkButtons.Count);
        // They lie in the window's popup layer, and the first view's went with that view.
        var popups = QuorvelApp.Current.Shell.Popups.Children;
        Assert.All(
            page.RemovalOkButtons,
            button => Assert.Contains(button.FindLogicalAncestorOfType<KitDialog>()!.Parent as Control, popups)
        );
        Assert.Equal(
            2,
            popups
                .SelectMany(host => host.GetLogicalChildren().OfType<KitDialog>())
                .Count(dialog => dialog.GetLogicalDescendants().OfType<Button>().Any(b => b.Name == "OKButton"))
        );
    }

    /// <summary>Opens the page by the bar, the gameplay section and its confirmation switch, the removal dialog, then the list.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static async Task<(WeakReference View, int[] Rows)> VisitAndLeave(TestApp app, UIAccountPage page)
    {
        await Show(app, UIScreenController.ActiveGamesListScreenId);
        app.Press(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Account)!.Button);
        await app.Until(() => page.pageVisible, "the account page");
        var view = (UIAccountPageView)page.View;
        app.Press(view.GameplayHeader);
        app.Press(page.SwitchOf("ConfirmBeforePlaySwitch").theButton);
        app.Press(view.RemoveAccountButton);
        int[] rows = RowCounts(view);

        app.Press(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Games)!.Button);
        await app.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId,
            "the games list"
        );
        app.Frames(5);
        Assert.Empty(QuorvelApp.Current.Shell.Screens.Children.OfType<UIAccountPageView>());
        return (new WeakReference(view), rows);
    }

    private static async Task Show(TestApp app, string id)
    {
        Task shown = UIScreenController.Instance.Show(id, 0.05f);
        await app.Until(() => shown.IsCompleted, id);
        app.Frames(3);
    }

    /// <summary>The rows of the page's lists of switches and choices, which a second setting up would double.</summary>
    private static int[] RowCounts(UIAccountPageView view) =>
        [
            view.AccountSwitches.Children.Count,
            view.GameplaySwitches.Children.Count,
            view.OrientationOptions.Children.Count,
        ];

    private static bool Collected(WeakReference view)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        return !view.IsAlive;
    }
}
