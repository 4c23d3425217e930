namespace Quorvel.Client.Tests;

/// <summary>A logged-in client whose game script is a <see cref="FakeGameScript"/>, with games made to order.</summary>
internal sealed class StoreApp : IDisposable
{
    public const int Me = 11;
    public const int Opponent = 22;

    public StoreApp()
    {
        App = new TestApp(transport: Script).Start();
        SessionDataManager.Instance.sessionData.player_nr = Me;
        SessionDataManager.Instance.sessionData.session_id = "session-of-ann";
        SessionDataManager.Instance.loggedIn = true;
        UIScreenController.Instance.loginRoutinesFinished = true;
        Log.Written += Collect;
    }

    public FakeGameScript Script { get; } = new();

    public TestApp App { get; }

    public List<string> LogLines { get; } = [];

    public static GameDataManager Store => GameDataManager.Instance;

    public int Now => App.Scene.Clock.UnixNow;

    /// <summary>Runs a task of the app to its end, ticking frames meanwhile.</summary>
    public async Task Run(Task task)
    {
        await App.Until(() => task.IsCompleted, "the task to end");
        await task;
    }

    public async Task<T> Run<T>(Task<T> task)
    {
        await Run((Task)task);
        return await task;
    }

    /// <summary>A two-player game of mine, as the server sends it, against <see cref="Opponent"/>.</summary>
    public static GameData Game(int gameNr, string moves = "", int timePerMove = 86400, int[]? players = null) =>
        new()
        {
            game_nr = gameNr,
            game_type = "D1-N2-GS1-BS1",
            nplayers = 2,
            player_nrs = players ?? [Me, Opponent, 0, 0],
            invited_players = [0, 0, 0, 0],
            racks_at_start = ["ABCDEFG", "HIJKLMN"],
            tiles_in_game = TileTables.For(1).TilesInGame(2),
            moves = moves,
            time_per_move = timePerMove,
            turn_time_left_at_sync = 3600,
            last_update_ts = 1000,
        };

    public static string Json(params GameData[] games) => JsonHelper.ToJson(games);

    /// <summary>A pass of a seat, as the move string writes it.</summary>
    public static string Pass(int moveNr, int slot) => "m" + moveNr + "-3-" + slot + "-30";

    private void Collect(Log.Level level, string line) => LogLines.Add(line);

    public void Dispose()
    {
        Log.Written -= Collect;
        App.Dispose();
    }
}
