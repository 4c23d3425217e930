/*
 * Follows an account after deactivateaccount, on a server whose clock the tests move by hand. One
 * test logs in again before the 14 days are over and expects the account to survive, the other
 * lets them pass and expects the account row to go while the player row stays under a substitute
 * name.
 */
namespace Quorvel.Server.Tests;

public sealed class AccountRemovalTests
{
    /// <summary>
    /// Creates the session directly in the store, since deactivation ended the earlier one. It is
    /// stamped with the server's own clock, so it stays in step with the days advanced.
    /// </summary>
    private static SessionData NewLogin(TestServer server, int playerNr) =>
        new()
        {
            player_nr = playerNr,
            session_id = server
                .Services.GetRequiredService<Database>()
                .InTransaction(db => SessionStore.Create(db, playerNr, server.Clock.GetUtcNow().ToUnixTimeSeconds())),
        };

    [Fact]
    public async Task A_removed_account_is_logged_out_and_a_login_within_14_days_restores_it()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData ann = await server.CreateAccount("Ann");

        Assert.Equal(ServerReplyText.Success, await server.Player(ann.session_id).Get("deactivateaccount"));
        Assert.Equal(ServerReplyText.InvalidSession, await server.Player(ann.session_id).Get("getplayerdata"));

        server.Advance(TimeSpan.FromDays(13));
        Assert.Equal("Ann", (await server.Own(NewLogin(server, ann.player_nr))).player_name);
        // Now 18 days have passed since the removal, so a deletion that was merely still pending
        // would have happened by this point.
        server.Advance(TimeSpan.FromDays(5));

        Assert.Equal(
            "Ann",
            server.Scalar<string>("SELECT name FROM players WHERE player_nr = @p", new { p = ann.player_nr })
        );
        Assert.Equal(
            1,
            server.Scalar<int>("SELECT COUNT(*) FROM accounts WHERE player_nr = @p", new { p = ann.player_nr })
        );
    }

    [Fact]
    public async Task Fourteen_days_without_a_login_delete_the_account_and_leave_a_deactivated_name()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData ann = await server.CreateAccount("Ann");
        await server.Player(ann.session_id).Get("deactivateaccount");

        // One second beyond the limit. No request follows before the checks, so advancing the
        // clock has to be enough to bring the deletion about.
        server.Advance(TimeSpan.FromDays(14).Add(TimeSpan.FromSeconds(1)));

        Assert.Equal(
            0,
            server.Scalar<int>("SELECT COUNT(*) FROM accounts WHERE player_nr = @p", new { p = ann.player_nr })
        );
        Assert.Equal(
            PublicPlayerData.DeactivatedName,
            server.Scalar<string>("SELECT name FROM players WHERE player_nr = @p", new { p = ann.player_nr })
        );
        // The name is free again for someone new.
        Assert.Equal("Ann", (await server.Own(await server.CreateAccount("Ann"))).player_name);
    }
}
