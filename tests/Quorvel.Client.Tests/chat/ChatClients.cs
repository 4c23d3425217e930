namespace Quorvel.Client.Tests.Chat;

/// <summary>A server whose request proof the test clients share, and seeded players logged in on test apps.</summary>
internal static class ChatClients
{
    public const string Phrase = "test-phrase";

    public static Task<TestServer> StartServer() =>
        TestServer.StartAsync(
            new TestServerOptions { Settings = new Dictionary<string, string?> { ["ProofPassPhrase"] = Phrase } }
        );

    /// <summary>An app logged in as a new player of the server, who knows the given players.</summary>
    /// <param name="transport">The app's line to the server, when the test watches what passes on it.</param>
    public static (TestApp App, int PlayerNr, string Session) LoggedIn(
        TestServer server,
        string name,
        HttpMessageHandler? transport = null
    )
    {
        var (playerNr, session) = server.SeedPlayer(name);
        var app = new TestApp(server.Url.ToString().TrimEnd('/'), server.Clock, transport: transport).Start();
        SessionDataManager.Instance.sessionData = new SessionData { session_id = session, player_nr = playerNr };
        SessionDataManager.Instance.loggedIn = true;
        ChatDataManager.Instance.players.myName = name;
        ChatDataManager.Instance.LoadChatRooms();
        return (app, playerNr, session);
    }

    public static void Knows(int playerNr, string name, long joinTs = 0) =>
        ChatDataManager.Instance.players.AddToList(
            new ChatPlayer
            {
                player_nr = playerNr,
                player_name = name,
                player_join_ts = joinTs,
            }
        );

    /// <summary>Sends as another player would, straight to the chat script.</summary>
    public static async Task<string> Submit(TestServer server, string session, string id, string text)
    {
        using var content = new FormUrlEncodedContent([
            new("sessionid", session),
            new("identifier", id),
            new("roomnr", "-1"),
            new("chatmsg", text),
        ]);
        using var response = await server.Http.PostAsync("/submit_chat.php", content);
        return (await response.Content.ReadAsStringAsync()).Trim();
    }

    /// <summary>Runs a task of the app to its end, ticking frames while it waits on the network.</summary>
    public static async Task Run(this TestApp app, Task task, string what)
    {
        await app.Until(() => task.IsCompleted, what);
        await task;
    }
}
