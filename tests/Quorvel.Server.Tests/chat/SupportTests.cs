/*
 * Checks the special standing of the support account: a player blocked by others can still write
 * to it, and it may reset a player's timeout and resign counts. The account is chosen by a setting
 * that names a player number, so the tests depend on the order in which players are created. Chat
 * and the reset go through the scripts, while the counts are planted and read directly in the
 * database.
 */
using Microsoft.Extensions.DependencyInjection;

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
        // Must be created before the other players: the setting names 10000, the number the first
        // seeded player gets.
        var support = new Chatter(server, "Support");
        var troll = new Chatter(server, "Troll");
        // Three different players block the troll for chat; the message to support below has to
        // get through in spite of that.
        foreach (string name in new[] { "A", "B", "C" })
            await new Chatter(server, name).Script.Get("blockplayer", ("playernr", troll.Nr), ("reason", "chat"));

        string id = troll.IdWith(support);
        Assert.Equal(ServerReplyText.Success, await troll.Submit(id, await troll.RoomNr(id), "why am I banned?"));
        server
            .Services.GetRequiredService<Database>()
            .InTransaction(db =>
            {
                // Starts from counts other than zero, since zeros after the reset would otherwise
                // prove nothing.
                var record = new PlayerStatistics { player_nr = troll.Nr, game_type = "D1-N2-GS1-BS1" };
                (record.nr_timeouts, record.nr_resigns) = (3, 2);
                StatisticsStore.Save(db, record);
                return 0;
            });
        Assert.Equal(
            ServerReplyText.Success,
            await support.Script.Post("resettimeoutsandresigns", ("playernr", troll.Nr))
        );
        // The statistics are kept as JSON in one column, so the record is parsed before its counts
        // are compared.
        var counts = server.Scalar<string>(
            "SELECT record FROM player_statistics WHERE player_nr = @nr",
            new { nr = troll.Nr }
        );
        Assert.Equal(
            (0, 0),
            (
                JsonHelper.FromJson<PlayerStatistics>(counts).nr_timeouts,
                JsonHelper.FromJson<PlayerStatistics>(counts).nr_resigns
            )
        );
        Assert.StartsWith("ERROR", await troll.Script.Post("resettimeoutsandresigns", ("playernr", support.Nr)));
    }
}
