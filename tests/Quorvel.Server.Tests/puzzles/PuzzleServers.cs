using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvel.Server.Tests;

/// <summary>A server with the fixture's English list, and the helpers to read its sealed puzzle replies.</summary>
internal static class PuzzleServers
{
    public const int English = DictionaryCatalogue.English;

    public static Task<TestServer> WithWordsAsync() =>
        Servers.StartAsync(
            new TestServerOptions { PrepareHome = home => PuzzleWordsFixture.WriteTo(new WordsFolder(home), English) }
        );

    /// <summary>Waits until the days asked for so far are made: the making runs beside the requests.</summary>
    public static Task PuzzlesMade(this TestServer server, int dictionaryNr = English)
    {
        PuzzleDays days = PuzzleDays.Of(
            server.Services.GetRequiredService<Database>(),
            server.Services.GetRequiredService<WordLists>(),
            server.Clock,
            NullLogger.Instance
        );
        days.Ask(dictionaryNr);
        return days.Idle;
    }

    public static ServerSettings Settings(this TestServer server) =>
        server.Services.GetRequiredService<ServerSettings>();

    public static List<PuzzleData> Unsealed(this TestServer server, string reply)
    {
        string body = EncryptedPayload.Body(reply) ?? throw new InvalidOperationException("not sealed: " + reply);
        string json = EncryptedPayload.Decrypt(body, server.Settings().PayloadKey)!;
        return JsonHelper.getJsonArray<PuzzleData>(json);
    }
}
