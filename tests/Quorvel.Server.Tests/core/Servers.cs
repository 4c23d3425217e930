namespace Quorvel.Server.Tests;

/// <summary>Starts the kit's server with the tests' own feature on board.</summary>
internal static class Servers
{
    public static Task<TestServer> StartAsync(TestServerOptions? options = null) =>
        TestServer.StartAsync((options ?? new()) with { Assemblies = [typeof(Servers).Assembly] });

    public static int Notes(this TestServer server, string? text = null) =>
        server.Scalar<int>("SELECT COUNT(*) FROM notes WHERE @text IS NULL OR text = @text", new { text });
}
