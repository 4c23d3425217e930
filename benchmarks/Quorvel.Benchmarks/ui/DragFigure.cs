using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Quorvel.Client;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

internal sealed record DragFigures(double WorkP99Ms, double TotalP99Ms, double Rate);

/// <summary>A tile dragged in circles over a crowded board, one pointer move a frame.</summary>
internal static class DragFigure
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 600;

    // How many squares from the centre the tile circles.
    private const int Reach = 5;

    public static async Task<DragFigures> Measure()
    {
        using TestApp app = BenchScreen.Start();
        GameData game = BenchScreen.FullBoard(9001);
        Task opening = GamePlayManager.Instance.ShowGame(game, GameData.AllMoves);
        await BenchScreen.Run(app, opening);
        app.Frames(60);
        UIGamePage page = UIScreenController.Instance.gamePage;
        TileManager tile = page.MovableTiles.First(tile => !tile.IsOnBoard);
        Point from = BenchScreen.OnWindow(app, page, page.CentreOf(tile));
        Point centre = BenchScreen.OnWindow(app, page, page.layout.SquareCentre(7, 7));
        // Five squares from the centre, measured on the window: the board is drawn smaller than its layout units, and
        // a circle in those units would carry the tile off the window, where a frame draws nothing.
        double radius = Point.Distance(BenchScreen.OnWindow(app, page, page.layout.SquareCentre(7, 7 + Reach)), centre);
        app.Window.MouseDown(from, MouseButton.Left);
        FrameTimer.Frame(app);
        var frames = new List<FrameTime>();
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            double angle = frame * 0.05;
            var at = new Point(centre.X + radius * Math.Cos(angle), centre.Y + radius * Math.Sin(angle));
            FrameTime time = FrameTimer.Frame(app, () => app.Window.MouseMove(at));
            if (frame >= WarmUpFrames)
                frames.Add(time);
        }
        app.Window.MouseUp(centre, MouseButton.Left);
        app.Frames(30);
        return new(
            FrameTimer.Percentile(frames.Select(f => f.WorkMs), 0.99),
            FrameTimer.Percentile(frames.Select(f => f.TotalMs), 0.99),
            FrameTimer.Rate(frames.Select(f => f.TotalMs))
        );
    }
}
