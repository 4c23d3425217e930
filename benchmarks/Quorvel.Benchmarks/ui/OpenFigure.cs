using Quorvel.Client;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

/// <summary>
/// A stored game opened from the games list: from the call until the game screen is on view, each frame counted at
/// no less than the 60 Hz interval, since the set-up waits for frames.
/// </summary>
internal static class OpenFigure
{
    private const int Rounds = 5;

    public static async Task<double> Measure()
    {
        using TestApp app = BenchScreen.Start();
        var store = GameDataManager.Instance;
        GameData[] games = [.. Enumerable.Range(0, Rounds + 1).Select(n => BenchScreen.FullBoard(9100 + n))];
        foreach (GameData game in games)
        {
            store.AddGameDataToList(game);
            store.SaveGameDataObject(game);
        }
        // Past the start-up, when two openings close together are one asked twice.
        app.Seconds(12);
        var times = new List<double>();
        for (int round = 0; round <= Rounds; round++)
        {
            app.Seconds(1);
            var paced = new List<FrameTime>();
            Task opening = GamePlayManager.Instance.OpenGame(games[round].game_nr, -1, false, false, false);
            while (!opening.IsCompleted)
                paced.Add(FrameTimer.Frame(app));
            await opening;
            double ms = paced.Sum(frame => Math.Max(frame.TotalMs, FrameTimer.FrameMs));
            // The first round warms the code up.
            if (round > 0)
                times.Add(ms);
        }
        return FrameTimer.Percentile(times, 0.5);
    }
}
