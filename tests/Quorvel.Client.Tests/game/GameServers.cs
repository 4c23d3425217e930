using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>The real server with a word list in which every pair of letters is a word, and a client logged in to it.</summary>
internal static class GameServers
{
    public const string PayloadKey = "0123456789abcdef";

    public static async Task<TestServer> Start(TempFolder home)
    {
        Directory.CreateDirectory(Path.Join(home.Path, "words"));
        File.WriteAllLines(Path.Join(home.Path, "words", "1.txt"), TwoLetterWords().Order(StringComparer.Ordinal));
        return await TestServer.StartAsync(
            new TestServerOptions
            {
                Home = home.Path,
                Settings = new Dictionary<string, string?>
                {
                    [nameof(ServerSettings.ProofPassPhrase)] = TablePlayer.ProofPhrase,
                    [nameof(ServerSettings.PayloadKey)] = PayloadKey,
                },
            }
        );
    }

    /// <summary>A client whose login has been done, as the player at the table.</summary>
    public static TestApp LoggedIn(TestServer server, TablePlayer player)
    {
        var client = new TestApp(server.Url.ToString(), server.Clock).Start();
        SessionDataManager.Instance.sessionData.player_nr = player.PlayerNr;
        SessionDataManager.Instance.sessionData.session_id = player.SessionId;
        SessionDataManager.Instance.loggedIn = true;
        return client;
    }

    public static async Task Run(this TestApp client, Task task)
    {
        await client.Until(() => task.IsCompleted, "the client's task");
        await task;
    }

    private static IEnumerable<string> TwoLetterWords() =>
        from first in TileTables.For(1).Letters
        from second in TileTables.For(1).Letters
        select new string([first, second]);
}
