/*
 * Walks submitrecruiterid through its refusals and its one success, then checks what naming a
 * recruiter sets off. The order matters: the two refused attempts come first and must not use up
 * Bob's single choice, which the third request then spends on Ann.
 */
namespace Quorvel.Server.Tests;

public sealed class RecruiterTests
{
    [Fact]
    public async Task A_recruiter_is_named_once_never_oneself_and_hears_of_the_new_friend()
    {
        await using TestServer server = await Servers.StartAsync();
        (int ann, _) = server.SeedPlayer("Ann");
        (int bob, string bobSession) = server.SeedPlayer("Bob");
        (int cas, _) = server.SeedPlayer("Cas");
        ScriptedPlayer player = server.Player(bobSession);

        Assert.Equal(SubmitRecruiterId.Self, await player.Get("submitrecruiterid", ("recruiterid", bob)));
        Assert.Equal(SubmitRecruiterId.NoSuchPlayer, await player.Get("submitrecruiterid", ("recruiterid", 999_999)));
        Assert.Equal(ServerReplyText.Success, await player.Get("submitrecruiterid", ("recruiterid", ann)));
        // Cas exists and is not Bob, so only the recruiter already named can be the reason for
        // this refusal.
        Assert.Equal(SubmitRecruiterId.Already, await player.Get("submitrecruiterid", ("recruiterid", cas)));

        Assert.Equal(
            ann,
            server.Scalar<int>("SELECT recruiter_nr FROM recruiters WHERE player_nr = @bob", new { bob })
        );
        Assert.Equal(
            [$"addfriend {bob}"],
            server.Query<string>(
                "SELECT type || ' ' || parameter FROM push_log WHERE player_nr = @ann AND type = 'addfriend'",
                new { ann }
            )
        );
        // The contact is made in the recruiter's direction: Ann gets Bob in her list, matching the
        // addfriend push sent to her.
        Assert.Equal(
            1,
            server.Scalar<int>(
                "SELECT COUNT(*) FROM contacts WHERE player_nr = @ann AND contact_nr = @bob",
                new { ann, bob }
            )
        );
    }
}
