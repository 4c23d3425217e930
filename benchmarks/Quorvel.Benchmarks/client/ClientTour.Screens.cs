using Avalonia.Headless;
using Quorvel.Client;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

internal static partial class ClientTour
{
    /// <summary>
    /// Every screen the player can reach from the list, each opened the way its button opens it and left again:
    /// a game, chat, contacts, the profile with its statistics and milestones, tournaments, a puzzle, the account
    /// page with its settings, help, and the new-game wizard.
    /// </summary>
    private static async Task VisitEveryScreen(TestApp app, ListedGames games)
    {
        UIScreenController ui = UIScreenController.Instance;
        UIActiveGamesList list = ui.myGamesPage;
        // Openings close together just after the start are taken for one asked twice.
        app.Seconds(10);

        await OpenGameAndChat(app, games.GameNrs[0]);
        BottomButtonManager bar = BottomButtonManager.Instance;
        await Tap(app, bar.GotoFriendsPage, UIScreenController.FriendsPageId);
        await Tap(app, bar.GotoTournamentPage, UIScreenController.TournamentPageId);
        await ToList(app);

        // The statistics button opens the player's own profile; its milestones are a view of the same page.
        bar.GotoStatisticsPage();
        await app.Until(() => StatisticsOverlay.Instance.pageVisible, "the profile");
        Settled(app);
        await Run(
            app,
            StatisticsOverlay.Instance.ShowOverlay(games.PlayerNr, null, StatisticsOverlay.MILESTONES, "", false)
        );
        await ToList(app);

        if (list.entries.OfType<PuzzleListItemManager>().FirstOrDefault() is { } puzzle)
        {
            list.OpenPuzzle(puzzle.dictionary_nr, puzzle.puzzle_nr);
            await app.Until(() => ui.currentUIScreen?.id == UIScreenController.GameScreenId, "the puzzle");
            Settled(app);
            await ToList(app);
        }

        await Tap(app, bar.GotoAccountPage, UIScreenController.AccountPageId);
        UIAccountPageView account = (UIAccountPageView)ui.accountPage.View;
        foreach (SectionHeader header in new[] { account.AppearanceHeader, account.GameplayHeader })
        {
            ui.accountPage.OpenSection(header);
            Settled(app);
        }
        await ToList(app);

        list.ToggleSection(ListSections.HelpSection);
        list.ToggleFAQCategoryVisibility(1);
        Settled(app);
        list.ToggleSection(ListSections.HelpSection);

        list.ToggleNewGameOverlay(true);
        for (int step = 1; step <= NewGameWizard.SummaryStep; step++)
        {
            list.SetupNewGameOverlay(step);
            Settled(app);
        }
        list.ToggleNewGameOverlay(false);
        Settled(app);
    }

    /// <summary>A game from the list with its chat on top, as a tap on its chat button opens them; then back.</summary>
    private static async Task OpenGameAndChat(TestApp app, int gameNr)
    {
        // Two openings closer than this are taken for one asked twice.
        app.Seconds(0.8f);
        await Run(app, GamePlayManager.Instance.OpenGame(gameNr, -1, true, false, false));
        await app.Until(() => ChatPageManager.Instance.pageVisible, "the game's chat");
        Settled(app);
        // The back key closes the chat, and then the game.
        Back(app);
        Back(app);
        UIScreenController ui = UIScreenController.Instance;
        await app.Until(
            () => ui.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId && !ui.fadingIn && !ui.fadingOut,
            "the list after the game"
        );
        Settled(app);
    }

    private const int Settle = 5;

    /// <summary>
    /// A few frames, and one of them drawn, as a window draws what is on view: a view that went is let go by the
    /// drawing layer only at its next frame.
    /// </summary>
    private static void Settled(TestApp app)
    {
        app.Frames(Settle);
        app.Window.CaptureRenderedFrame()?.Dispose();
    }

    private static async Task Run(TestApp app, Task task)
    {
        await app.Until(() => task.IsCompleted, "a screen");
        await task;
        Settled(app);
    }

    /// <summary>The back key, as Esc gives it; presses close together count once, so the clock moves past that.</summary>
    private static void Back(TestApp app)
    {
        app.Clock.Advance(TimeSpan.FromSeconds(1));
        UIScreenController.Instance.OnAndroidBackButtonPress();
        Settled(app);
    }

    /// <summary>A button of the bottom bar, and the frames until its screen is on view.</summary>
    private static async Task Tap(TestApp app, Action press, string screenId)
    {
        UIScreenController ui = UIScreenController.Instance;
        press();
        await app.Until(
            () => ui.currentUIScreen?.id == screenId && !ui.fadingIn && !ui.fadingOut,
            "the screen " + screenId
        );
        Settled(app);
    }

    private static Task ToList(TestApp app) =>
        Tap(app, BottomButtonManager.Instance.GotoGameListPage, UIScreenController.ActiveGamesListScreenId);
}
