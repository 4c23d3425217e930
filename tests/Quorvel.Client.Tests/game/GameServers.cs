using Microsoft.Extensions.DependencyInjection;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>A client logged in to the real server, sharing its clock and its keys.</summary>
internal static class GameServers
{
    /// <summary>A client started on the real server, not logged in; its data folder is its own unless one is given.</summary>
    public static TestApp Started(TestServer server, string? folder = null) =>
        new TestApp(server.Url.ToString(), server.Clock, settings: server.ClientSettings(), folder: folder).Start();

    public static TestApp LoggedIn(TestServer server, int playerNr, string sessionId)
    {
        TestApp client = Started(server);
        SessionDataManager.Instance.sessionData.player_nr = playerNr;
        SessionDataManager.Instance.sessionData.session_id = sessionId;
        SessionDataManager.Instance.loggedIn = true;
        return client;
    }

    public static async Task Run(this TestApp client, Task task)
    {
        await client.Until(() => task.IsCompleted, "the client's task");
        await task;
    }

    public static async Task<T> Run<T>(this TestApp client, Task<T> task)
    {
        await client.Until(() => task.IsCompleted, "the client's task");
        return await task;
    }
}
