using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.VisualTree;
using Quorvel.Client;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

internal sealed record ListFigures(
    double ColdRebuildWorkMaxMs,
    double RebuildWorkMaxMs,
    double RebuildTotalMaxMs,
    double ScrollWorkP99Ms,
    double ScrollTotalP99Ms,
    double ScrollRate
);

/// <summary>
/// The games list with a hundred games: the frames of a rebuild in which a visible row changed, and a scroll through
/// the whole list by the wheel, one notch a frame.
/// </summary>
internal static class ListFigure
{
    public const int Games = 100;
    private const int Rebuilds = 12;

    // Each of the four rows that change is rebuilt once before the figure counts: the first time a kind of row or
    // header is made, its code is compiled.
    private const int WarmUpRebuilds = 4;
    private const int FramesAfterRebuild = 5;
    private const int ScrollFrames = 300;

    public static async Task<ListFigures> Measure()
    {
        using TestApp app = BenchScreen.Start();
        GameDataManager store = GameDataManager.Instance;
        store.activeGames = [.. Enumerable.Range(0, Games).Select(Game)];
        PlayerDataManager.Instance.otherPlayerData =
        [
            new PublicPlayerData { player_nr = BenchScreen.Me, player_name = "Ann" },
            new PublicPlayerData { player_nr = BenchScreen.Me + 1, player_name = "Bram" },
        ];
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        list.populateGameListLock = false;
        await BenchScreen.Run(app, UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        await Rebuild(app, list);
        app.Frames(30);

        // A move comes in for the first row on view, and the list is rebuilt as a sync asks.
        var rebuild = new List<FrameTime>();
        var cold = new List<FrameTime>();
        for (int round = 0; round < Rebuilds; round++)
        {
            GameData first = store.activeGames[round % 4];
            first.moves = MoveText.Append(
                first.moves,
                new MoveData
                {
                    move_nr = first.GetNumberOfMoves(),
                    player_index = 1,
                    action = MoveAction.Pass,
                    ts = Utilities.Instance.GetCurrentTS(),
                }
            );
            first.ProcessMoves(GameData.AllMoves, BenchScreen.Me);
            List<FrameTime> frames = await Rebuild(app, list);
            for (int frame = 0; frame < FramesAfterRebuild; frame++)
                frames.Add(FrameTimer.Frame(app));
            if (round >= WarmUpRebuilds)
                rebuild.AddRange(frames);
            else
                cold.AddRange(frames);
        }

        ScrollViewer scroll = app
            .Window.GetVisualDescendants()
            .OfType<ScrollViewer>()
            .First(viewer => viewer.Name == "Scroll" && viewer.IsEffectivelyVisible);
        Point middle = scroll
            .TranslatePoint(new Point(scroll.Bounds.Width / 2, scroll.Bounds.Height / 2), app.Window)!
            .Value;
        var scrolling = new List<FrameTime>();
        for (int frame = 0; frame < ScrollFrames; frame++)
        {
            // Down to the end and back up again.
            double notch = frame < ScrollFrames / 2 ? -1 : 1;
            scrolling.Add(FrameTimer.Frame(app, () => app.Window.MouseWheel(middle, new Vector(0, notch))));
        }
        return new(
            cold.Max(f => f.WorkMs),
            rebuild.Max(f => f.WorkMs),
            rebuild.Max(f => f.TotalMs),
            FrameTimer.Percentile(scrolling.Select(f => f.WorkMs), 0.99),
            FrameTimer.Percentile(scrolling.Select(f => f.TotalMs), 0.99),
            FrameTimer.Rate(scrolling.Select(f => f.TotalMs))
        );
    }

    private static async Task<List<FrameTime>> Rebuild(TestApp app, UIActiveGamesList list)
    {
        var frames = new List<FrameTime>();
        Task building = list.PopulateList();
        while (!building.IsCompleted)
            frames.Add(FrameTimer.Frame(app));
        await building;
        return frames;
    }

    // A spread of the sections: my turn, their turn, waiting for players and finished.
    private static GameData Game(int n)
    {
        GameData game = BenchGame.Play(2 + n % 6, null).Replay();
        game.game_nr = 9500 + n;
        game.player_nrs = [BenchScreen.Me, BenchScreen.Me + 1, 0, 0];
        if (n % 10 == 9)
            game.player_nrs[1] = 0;
        game.ProcessMoves(GameData.AllMoves, BenchScreen.Me);
        if (n % 7 == 6)
            game.has_finished_flag = 1;
        int now = Utilities.Instance.GetCurrentTS();
        game.current_turn_deadline_ts = now + 3600 * (1 + n);
        return game;
    }
}
