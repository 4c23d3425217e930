namespace Quorvel.Server.Tests.Chat;

public sealed class SupportTests
{
    /// <summary>The first seeded player is the support account here.</summary>
    private static Task<TestServer> WithSupport() =>
        Servers.StartAsync(
            new TestServerOptions
            {
                Settings = new Dictionary<string, string?> { ["Chat:Accounts:GeneralSupportPlayerNr"] = "10000" },
            }
        );

    [Fact]
    public async Task A_banned_player_still_writes_to_support_and_support_may_reset_counts()
    {
        await using TestServer server = await WithSupport();
        var support = new Chatter(server, "Support");
        var troll = new Chatter(server, "Troll");
        foreach (string name in new[] { "A", "B", "C" })
            await new Chatter(server, name).Script.Get("blockplayer", ("playernr", troll.Nr), ("reason", "chat"));

        string id = troll.IdWith(support);
        Assert.Equal(ServerReplyText.Success, await troll.Submit(id, await troll.RoomNr(id), "why am I banned?"));
        Assert.Equal(
            ServerReplyText.Success,
            await support.Script.Post("resettimeoutsandresigns", ("playernr", troll.Nr))
        );
        Assert.StartsWith("ERROR", await troll.Script.Post("resettimeoutsandresigns", ("playernr", support.Nr)));
    }
}
