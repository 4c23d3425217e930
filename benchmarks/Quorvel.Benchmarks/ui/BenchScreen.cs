using Avalonia;
using Quorvel.Client;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

/// <summary>A client in a headless window, logged in as the bench game's first seat, with nothing on its network.</summary>
internal static class BenchScreen
{
    public const int Me = 101;

    /// <summary>Moves until the bag is empty and the board is crowded.</summary>
    public const int FullBoardMoves = 44;

    public static TestApp Start(TestApp? app = null)
    {
        app ??= new TestApp();
        app.Start(frames: 10);
        SessionDataManager.Instance.sessionData.player_nr = Me;
        SessionDataManager.Instance.sessionData.session_id = "bench";
        GamePlayManager.Instance.PlayerNames[Me] = "Ann";
        GamePlayManager.Instance.PlayerNames[Me + 1] = "Bram";
        return app;
    }

    /// <summary>The crowded board, on my turn, as its local file holds it.</summary>
    public static GameData FullBoard(int gameNr)
    {
        GameData game = BenchGame.Play(FullBoardMoves, null).Replay();
        game.game_nr = gameNr;
        game.player_index = game.turn_index;
        game.player_nrs[game.turn_index] = Me;
        game.player_nrs[1 - game.turn_index] = Me + 1;
        game.ProcessMoves(GameData.AllMoves, Me);
        game.tile_locations = new TileLocations(game.racks[game.player_index]);
        game.current_turn_deadline_ts = Utilities.Instance.GetCurrentTS() + 3600;
        return game;
    }

    public static async Task Run(TestApp app, Task task)
    {
        await app.Until(() => task.IsCompleted, "the screen");
        await task;
    }

    public static Point OnWindow(TestApp app, UIGamePage page, Point onSurface) =>
        page.boardSurface!.TranslatePoint(onSurface, app.Window) ?? onSurface;
}
