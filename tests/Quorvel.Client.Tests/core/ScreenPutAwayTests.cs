/*
 * Checks which screens leave the shell's children when the player moves on, and that a page put
 * away returns with its view and contents. AppWithScreens fills the controller with
 * CountingScreens before the start, and Show runs a whole switch and a few frames more, so the
 * tests see the tree at rest. Pages such as the contacts are taken out, while the games list and
 * the game screen stay in.
 */
using Avalonia.Headless;

namespace Quorvel.Client.Tests;

/// <summary>A screen the player has left leaves the window's tree, and comes back as it was left.</summary>
public sealed class ScreenPutAwayTests
{
    private sealed class CountingScreen(string id) : UIScreen(id)
    {
        /// <summary>
        /// Stays at 1 as long as the screen is kept; a second making would raise it.
        /// </summary>
        public int initialized;

        protected override Control CreateView() => new Border { Child = new TextBlock() };

        public override void Initialize() => initialized++;
    }

    private const string Contacts = UIScreenController.FriendsPageId;
    private const string List = UIScreenController.ActiveGamesListScreenId;
    private const string Game = UIScreenController.GameScreenId;

    private static TestApp AppWithScreens(params string[] ids)
    {
        var app = new TestApp();
        var controller = UIScreenController.Instance;
        controller.uiScreens.Clear();
        foreach (string id in ids)
            controller.uiScreens.Add(app.Scene.Add(new CountingScreen(id)));
        app.Start(frames: 10);
        return app;
    }

    /// <summary>
    /// Single throws if the id is missing or occurs twice, so a wrong setup fails here and not in a
    /// later check.
    /// </summary>
    private static CountingScreen Screen(string id) =>
        (CountingScreen)UIScreenController.Instance.uiScreens.Single(screen => screen.id == id);

    private static async Task Show(TestApp app, string id)
    {
        Task show = UIScreenController.Instance.Show(id, 0.05f);
        await app.Until(() => show.IsCompleted, "the switch to " + id);
        // IsCompleted is also true for a task that failed; awaiting it brings its exception into
        // the test.
        await show;
        app.Frames(3);
    }

    [AvaloniaFact]
    public async Task A_left_page_leaves_the_tree_and_comes_back_in_its_place_with_the_same_view()
    {
        using TestApp app = AppWithScreens(List, UIScreenController.NewLoginScreenId, Game, Contacts);
        Controls inShell = app.App.Shell.Screens.Children;
        await Show(app, Contacts);
        Control contacts = Screen(Contacts).View;
        ((TextBlock)((Border)contacts).Child!).Text = "typed before leaving";

        await Show(app, Game);
        Assert.DoesNotContain(contacts, inShell);
        // Put away is not the same as unmade: the screen keeps its view while it is off the tree.
        Assert.True(Screen(Contacts).IsMade);
        Assert.False(Screen(Contacts).IsOnView);

        await Show(app, Contacts);
        Assert.Same(contacts, Screen(Contacts).View);
        Assert.Equal(1, Screen(Contacts).initialized);
        Assert.Equal("typed before leaving", ((TextBlock)((Border)contacts).Child!).Text);
        Assert.True(contacts.IsEffectivelyVisible);
        // Still above the screens before it, so it covers them as they cross-fade.
        Assert.Equal(inShell.Count - 1, inShell.IndexOf(contacts));
    }

    [AvaloniaFact]
    public async Task The_games_list_and_the_game_screen_stay_in_the_tree_when_left_or_hidden()
    {
        using TestApp app = AppWithScreens(List, UIScreenController.NewLoginScreenId, Game, Contacts);
        Controls inShell = app.App.Shell.Screens.Children;
        await Show(app, Game);
        await Show(app, List);
        await Show(app, Contacts);
        Assert.Contains(Screen(Game).View, inShell);
        Assert.Contains(Screen(List).View, inShell);

        // The profile hides every screen: the pages go, the list and the game stay.
        UIScreenController.Instance.HideAllPages();
        Assert.DoesNotContain(Screen(Contacts).View, inShell);
        // The game was shown before the list, yet the list comes first, as in uiScreens. The
        // equality also shows that the login screen is out of the tree.
        Assert.Equal([Screen(List).View, Screen(Game).View], inShell);
    }
}
