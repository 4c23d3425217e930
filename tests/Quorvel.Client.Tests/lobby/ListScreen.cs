/*
 * Sets up the games list screen in a headless app and drives it with a mouse. The constructor
 * fills the shared game store and scripts the server's replies, Shown opens the screen and builds
 * its rows, and RowOf, CentreOf and Drag then work on the window's visual tree. Store and Page are
 * singletons that outlive one instance, so the constructor sets what it needs on them afresh.
 * Await Shown before looking up a row.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The games list shown in a logged-in app whose server is scripted, with the pointer to drive it.</summary>
internal sealed class ListScreen : IDisposable
{
    public ListScreen(params GameData[] games)
    {
        // Shop's initializer has run before this body, so the app is already there when its
        // singletons are filled.
        Store.activeGames = [.. games];
        PlayerDataManager.Instance.otherPlayerData =
        [
            new PublicPlayerData { player_nr = StoreApp.Opponent, player_name = "Bram" },
        ];
        Shop.Script.Answer("getlistofjoinablegames", "EMPTY");
        Shop.Script.Answer("removeactivegamenr", "OK");
        Page.populateGameListLock = false;
    }

    /// <summary>The app, logged in as <see cref="StoreApp.Me"/>.</summary>
    public StoreApp Shop { get; } = new();

    public TestApp App => Shop.App;

    public static GameDataManager Store => GameDataManager.Instance;

    public static UIActiveGamesList Page => UIScreenController.Instance.myGamesPage;

    public async Task<ListScreen> Shown()
    {
        await Shop.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        Page.ListView.Welcome.IsVisible = false;
        await Rebuilt();
        return this;
    }

    public async Task Rebuilt()
    {
        await Shop.Run(Page.PopulateList());
        App.Frames(3);
    }

    /// <summary>
    /// Single throws when no visible row or more than one shows the game, so a duplicated row fails
    /// the test too.
    /// </summary>
    public GameRowView RowOf(int gameNr) =>
        App
            .Window.GetVisualDescendants()
            .OfType<GameRowView>()
            .Single(view => view.DataContext is GameRowModel row && row.GameNr == gameNr && view.IsEffectivelyVisible);

    /// <summary>
    /// The point is null for a visual outside the window's tree, and Value then throws.
    /// </summary>
    public Point CentreOf(Visual visual) =>
        visual.TranslatePoint(new Point(visual.Bounds.Width / 2, visual.Bounds.Height / 2), App.Window)!.Value;

    /// <summary>Drags from a point sideways by <paramref name="dx"/>, a frame a step, and lets go.</summary>
    public void Drag(Point from, double dx)
    {
        const int steps = 8;
        App.Window.MouseDown(from, MouseButton.Left);
        App.Frames();
        for (int step = 1; step <= steps; step++)
        {
            // Multiplying before dividing makes the last step land on dx: 80 goes 10, 20 and so on
            // to 80.
            App.Window.MouseMove(from + new Point(dx * step / steps, 0));
            App.Frames();
        }
        App.Window.MouseUp(from + new Point(dx, 0), MouseButton.Left);
        App.Frames();
    }

    public static GameData Finished(int gameNr)
    {
        GameData game = StoreApp.Game(gameNr, "m0-3-0-30");
        game.has_finished_flag = 1;
        game.scores = [40, 10, 0, 0];
        return game;
    }

    public void Dispose() => Shop.Dispose();
}
