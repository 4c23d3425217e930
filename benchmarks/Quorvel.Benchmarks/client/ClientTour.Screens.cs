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
        foreach (string page in new[] { UIScreenController.FriendsPageId, UIScreenController.TournamentPageId })
        {
            await Run(app, ui.Show(page, ShortFade));
            await ToList(app);
        }

        foreach (int view in new[] { StatisticsOverlay.STATISTICS, StatisticsOverlay.MILESTONES })
        {
            await Run(app, StatisticsOverlay.Instance.ShowOverlay(games.PlayerNr, null, view, "", false));
            StatisticsOverlay.Instance.HideOverlay();
            await ToList(app);
        }

        if (list.entries.OfType<PuzzleListItemManager>().FirstOrDefault() is { } puzzle)
        {
            list.OpenPuzzle(puzzle.dictionary_nr, puzzle.puzzle_nr);
            await app.Until(() => ui.currentUIScreen?.id == UIScreenController.GameScreenId, "the puzzle");
            app.Frames(Settle);
            await ToList(app);
        }

        await Run(app, ui.Show(UIScreenController.AccountPageId, ShortFade));
        UIAccountPageView account = (UIAccountPageView)ui.accountPage.View;
        foreach (SectionHeader header in new[] { account.AppearanceHeader, account.GameplayHeader })
        {
            ui.accountPage.OpenSection(header);
            app.Frames(Settle);
        }
        await ToList(app);

        list.ToggleSection(ListSections.HelpSection);
        list.ToggleFAQCategoryVisibility(1);
        app.Frames(Settle);
        list.ToggleSection(ListSections.HelpSection);

        list.ToggleNewGameOverlay(true);
        for (int step = 1; step <= NewGameWizard.SummaryStep; step++)
        {
            list.SetupNewGameOverlay(step);
            app.Frames(Settle);
        }
        list.ToggleNewGameOverlay(false);
        app.Frames(Settle);
    }

    /// <summary>A game from the list with its chat on top, as a tap on its chat button opens them; then back.</summary>
    private static async Task OpenGameAndChat(TestApp app, int gameNr)
    {
        // Two openings closer than this are taken for one asked twice.
        app.Seconds(0.8f);
        await Run(app, GamePlayManager.Instance.OpenGame(gameNr, -1, true, false, false));
        await app.Until(() => ChatPageManager.Instance.pageVisible, "the game's chat");
        app.Frames(Settle);
        Back(app);
        await ToList(app);
    }

    private const float ShortFade = 0.05f;
    private const int Settle = 5;

    private static async Task Run(TestApp app, Task task)
    {
        await app.Until(() => task.IsCompleted, "a screen");
        await task;
        app.Frames(Settle);
    }

    /// <summary>The back key, as Esc gives it; presses close together count once, so the clock moves past that.</summary>
    private static void Back(TestApp app)
    {
        app.Clock.Advance(TimeSpan.FromSeconds(1));
        UIScreenController.Instance.OnAndroidBackButtonPress();
        app.Frames(Settle);
    }

    private static async Task ToList(TestApp app)
    {
        UIScreenController ui = UIScreenController.Instance;
        if (ui.currentUIScreen?.id != UIScreenController.ActiveGamesListScreenId)
            await Run(app, ui.Show(UIScreenController.ActiveGamesListScreenId, ShortFade));
    }
}
