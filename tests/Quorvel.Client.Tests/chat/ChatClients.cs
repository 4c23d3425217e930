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
    /// <summary>
    /// The private room of two players with its lines as the device keeps them, each a minute old and numbered from 1;
    /// the other player is a contact. The room is the only one the device holds.
    /// </summary>
    public static string PrivateRoom(int me, int other, params (int Sender, string Text)[] lines)
    {
        ChatDataManager.Instance.players.friend_list.Add(other);
        string id = ChatIds.PlayerNrsToChatId(me, other);
        int now = Utilities.Instance.GetCurrentTS();
        var room = new ChatRoom(id) { room_nr = PrivateRoomNr, last_sync_ts = now };
        room.chatMessages.AddRange(
            lines.Select(
                (line, at) =>
                    new ChatMessage
                    {
                        room_nr = PrivateRoomNr,
                        msg_nr = at + 1,
                        player_nr = line.Sender,
                        ts = now - 60,
                        msg = line.Text,
                    }
            )
        );
        ChatDataManager.Instance.chatRooms = [room];
        return id;
    }

    public const long PrivateRoomNr = 900;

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
