using Microsoft.Extensions.DependencyInjection;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>A client logged in to the real server, sharing its clock and its keys.</summary>
internal static class GameServers
{
    public static TestApp LoggedIn(TestServer server, int playerNr, string sessionId)
    {
        var client = new TestApp(server.Url.ToString(), server.Clock, settings: server.ClientSettings()).Start();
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
