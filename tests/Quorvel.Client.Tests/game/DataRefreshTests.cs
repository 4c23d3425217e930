namespace Quorvel.Client.Tests;

/// <summary>The refresh of the app's data: the caches go, and the login that follows brings every game back afresh.</summary>
public sealed class DataRefreshTests
{
    [AvaloniaFact]
    public async Task After_a_data_refresh_the_store_holds_the_server_s_games_not_the_ones_it_held_before()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int mover = await game.TurnAsync();
        ScriptedGame.Seat me = game.Seats[1 - mover];
        using var client = new TestApp(
            server.Url.ToString(),
            server.Clock,
            prepare: platform =>
                new LocalFileStore(platform.DataFolder).Write(
                    SessionDataManager.SessionFileName,
                    new SessionData { session_id = me.Player.SessionId!, player_nr = me.PlayerNr },
                    secret: true
                ),
            settings: server.ClientSettings()
        ).Start();
        await client.Until(() => UIScreenController.Instance.loginRoutinesFinished, "the login");
        var store = GameDataManager.Instance;
        Assert.Equal("", store.GetGame(game.GameNr)!.moves);

        // The opponent moves while this window hears nothing of it; then the player refreshes the app's data.
        GameData before = await game.FetchAsync(mover);
        await game.PlayAsync(mover, before, ScriptedGame.FindPlay(before, mover)!);
        await client.Run(SessionDataManager.Instance.ClearDataAndRestartApp());

        string moves = (await game.FetchAsync()).moves;
        Assert.NotEqual("", moves);
        Assert.Equal(moves, store.GetGame(game.GameNr)!.moves);
        Assert.Equal(moves, store.LoadGameDataObject(game.GameNr)!.moves);
        Assert.Single(store.activeGames, stored => stored.game_nr == game.GameNr);
    }
}
