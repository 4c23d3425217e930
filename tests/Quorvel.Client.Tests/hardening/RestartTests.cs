using Avalonia.Headless;

namespace Quorvel.Client.Tests;

/// <summary>
/// The server stopped in the middle of a move and started again on its database, then the window closed while it
/// was writing its files and opened again: each comes back with the game as the server last accepted it, and play
/// goes on with every move there once.
/// </summary>
public sealed class RestartTests
{
    [AvaloniaFact]
    public async Task A_server_stopped_mid_move_and_a_window_closed_mid_write_lose_and_repeat_nothing()
    {
        await using Journey journey = await Journey.StartAsync(2);
        await Plays.UntilTheServerHasIt(journey);
        await Plays.Answer(journey);

        // The server takes my move, and goes down before its answer leaves: the window hears nothing, and its next
        // attempt meets a new server that has only the database to tell it the move is already in.
        bool stopped = false;
        int heldBefore = 0,
            heldAfter = 0;
        var restarted = new TaskCompletionSource();
        journey.Interceptor = async (request, send) =>
        {
            HttpResponseMessage response = await send();
            if (stopped || !await IsMove(request))
                return response;
            stopped = true;
            response.Dispose();
            heldBefore = (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves();
            await journey.RestartServer();
            heldAfter = (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves();
            restarted.SetResult();
            throw new HttpRequestException("The server went away.");
        };
        // The press's frames run on while the line restarts the server: the game is read from the new one only.
        await Plays.UntilTheServerHasIt(
            journey,
            () => journey.App.Until(() => restarted.Task.IsCompleted, "the server to start again")
        );
        Assert.True(stopped, "no move was under way when the server stopped");
        // The old server had the move before it went, and the new one found it in the database.
        Assert.Equal((3, 3), (heldBefore, heldAfter));
        journey.Interceptor = null;
        await Plays.Answer(journey);
        Assert.Equal(4, (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves());

        // The window goes in the middle of writing each of its files: the new copy lies half-written beside the old.
        int torn = 0;
        await journey.Restart(folder =>
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToList())
            {
                byte[] bytes = File.ReadAllBytes(file);
                File.WriteAllBytes(file + ".tmp", bytes[..(bytes.Length / 2)]);
                torn++;
            }
        });
        Assert.True(torn > 3, $"only {torn} files were being written");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd?.GetNumberOfMoves() == 4 && journey.Page.myTurn,
            "the game as the server holds it"
        );

        await Plays.UntilTheServerHasIt(journey);
        GameData server = await journey.Game.FetchAsync(journey.Seat);
        Assert.Equal(5, server.GetNumberOfMoves());
        Assert.True(ScriptedGame.TilesAreWhole(server));
        journey.App.Seconds(20);
        await journey.App.Until(() => GamePlayManager.Instance.gd!.moves == server.moves, "the window to agree");
        Assert.False(LoadingCircleManager.Instance.isVisible, "a spinner is still turning");
    }

    private static async Task<bool> IsMove(HttpRequestMessage request) =>
        request.Content is { } content
        && (await content.ReadAsStringAsync()).Contains("action=submitmove", StringComparison.Ordinal);
}
