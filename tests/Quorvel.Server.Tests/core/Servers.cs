namespace Quorvel.Server.Tests;

/// <summary>Starts the kit's server with the tests' own feature on board.</summary>
internal static class Servers
{
    public static Task<TestServer> StartAsync(TestServerOptions? options = null) =>
        TestServer.StartAsync((options ?? new()) with { Assemblies = [typeof(Servers).Assembly] });

    /// <summary>A server whose English list is the test list, in which every word of two or three letters plays.</summary>
    public static async Task<TestServer> StartWithTestWordsAsync()
    {
        TestServer server = await StartAsync();
        ScriptedGame.InstallTestWords(server);
        return server;
    }

    public static int Notes(this TestServer server, string? text = null) =>
        server.Scalar<int>("SELECT COUNT(*) FROM notes WHERE @text IS NULL OR text = @text", new { text });
}
