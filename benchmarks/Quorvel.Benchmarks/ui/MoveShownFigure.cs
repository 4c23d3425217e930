using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;
using Quorvel.Client;
using Quorvel.Model;
using Quorvel.Server;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

/// <summary>
/// The real server in this process and a window on a game, its push stream open; the other player moves over HTTP.
/// The figure runs from the move's request until the window shows it, the window ticking at 60 frames a second.
/// </summary>
internal static class MoveShownFigure
{
    private const int Rounds = 4;

    public static async Task<double> Measure()
    {
        await using TestServer server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int mover = await game.TurnAsync();
        int watcher = 1 - mover;
        var keys = server.Services.GetRequiredService<ServerSettings>();
        using var app = new TestApp(
            server.Url.ToString(),
            server.Clock,
            settings: new ClientSettings
            {
                ServerUrl = server.Url.ToString(),
                ProofPassPhrase = keys.ProofPassPhrase,
                PayloadKey = keys.PayloadKey,
            }
        ).Start();
        SessionDataManager.Instance.sessionData.player_nr = game.Seats[watcher].PlayerNr;
        SessionDataManager.Instance.sessionData.session_id = game.Seats[watcher].Player.SessionId!;
        SessionDataManager.Instance.loggedIn = true;
        await Paced(app, GameDataManager.Instance.GetAllGameDataFromServer(""));
        UIScreenController.Instance.loginRoutinesFinished = true;
        await Paced(app, UIScreenController.Instance.StoreFCMToken());
        await Until(app, () => UIScreenController.Instance.PushStreamOpen);
        app.Seconds(1);
        await Paced(app, GamePlayManager.Instance.OpenGame(game.GameNr, GameData.AllMoves, false, false, false));
        app.Frames(30);

        var times = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            int seat = round % 2 == 0 ? mover : watcher;
            GameData theirs = await game.FetchAsync(seat);
            ScriptedMove move = ScriptedGame.FindPlay(theirs, seat) ?? throw new InvalidOperationException("no play");
            int before = GamePlayManager.Instance.gd!.GetNumberOfMoves();
            var clock = Stopwatch.StartNew();
            Task<MoveResultData> playing = game.PlayAsync(seat, theirs, move);
            if (seat == watcher)
            {
                // My own move, made elsewhere, pushes nothing to me: the window fetches it, untimed.
                await playing;
                await Paced(app, GameDataManager.Instance.PerformImmediateSpecificSync(game.GameNr, true));
            }
            await Until(app, () => playing.IsCompleted && Shown(before + 1));
            if (seat == mover)
                times.Add(clock.Elapsed.TotalMilliseconds);
            app.Frames(30);
        }
        return times.Max();
    }

    private static bool Shown(int moves)
    {
        UIGamePage page = UIScreenController.Instance.gamePage;
        return GamePlayManager.Instance.gd?.GetNumberOfMoves() == moves && page.pageVisible && !page.needPageReload;
    }

    private static Task Paced(TestApp app, Task task) =>
        Until(app, () => task.IsCompleted).ContinueWith(_ => task).Unwrap();

    /// <summary>Ticks a frame each 60th of a second of real time until the condition holds.</summary>
    private static async Task Until(TestApp app, Func<bool> condition)
    {
        var patience = Stopwatch.StartNew();
        while (!condition())
        {
            if (patience.Elapsed > TestApp.NetworkPatience)
                throw new TimeoutException("The window never showed it.");
            double spent = FrameTimer.Frame(app).TotalMs;
            await Task.Delay(TimeSpan.FromMilliseconds(Math.Max(1, FrameTimer.FrameMs - spent)));
        }
    }
}
