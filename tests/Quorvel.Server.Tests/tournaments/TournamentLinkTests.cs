/*
 * Checks who may enter a tournament: through the host's invite link, across a block between two
 * players, and under a ban. The first test follows the link as a client would, from the token to
 * contact, invitation and acceptance, and looks at the contacts, pushes and log lines this leaves.
 * The second sets up blocks in both directions and tries to join, accept and create.
 */
using static Quorvel.Server.Tests.TournamentPlay;
using static Quorvel.Server.Tests.TournamentRunTests;

namespace Quorvel.Server.Tests;

public sealed class TournamentLinkTests
{
    [Fact]
    public async Task Following_the_link_makes_contacts_and_invites_oneself_only_with_the_hosts_token_never_logged()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        int nr = await Create(server, ann, 3, 0);
        // A second tournament of the same host supplies a token that is genuine but belongs
        // elsewhere.
        int other = await Create(server, ann, 4, 0);
        string link = (await Fetch(server, ann, nr, annNr)).deeplink;
        Assert.Contains("/invite/", link, StringComparison.Ordinal);
        // The token is the last part of the link's path, so everything after the final slash is
        // taken.
        string token = link[(link.LastIndexOf('/') + 1)..];
        string otherLink = (await Fetch(server, ann, other, annNr)).deeplink;
        string otherToken = otherLink[(otherLink.LastIndexOf('/') + 1)..];

        // The token alone yields the host's number and name and the tournament's number, which the
        // client needs for its next calls.
        Assert.Equal($"{annNr},Ann,0,{nr}", await server.Player(cy).Get("getdeeplinkdata", ("token", token)));
        // The attempts go from no token at all, through an empty and a made-up one, to the other
        // tournament's and a near copy of the right one. For null the field itself is left out of
        // the request.
        foreach (string? wrong in new[] { null, "", "guess", otherToken, token[..^1] + "x" })
        {
            (string Key, object? Value)[] fields = [("tournamentnr", nr), ("playernrs", cyNr), ("token", wrong)];
            // The token stands on both sides of the comparison, so a failure shows which of the
            // attempts went wrong.
            Assert.Equal(
                (wrong, TournamentRefusals.NoLinkToken),
                (wrong, await server.Player(cy).Get("inviteplayertotournament", wrong is null ? fields[..2] : fields))
            );
        }

        // The client's order: the contact first, then the invitation of oneself, then the accept.
        await server
            .Player(cy)
            .Post("connectinvitedplayer", ("invitedplayernr", cyNr), ("inviterplayernr", annNr), ("token", token));
        Assert.Equal(
            ServerReplyText.Success,
            await server
                .Player(cy)
                .Get("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", cyNr), ("token", token))
        );
        // The invitation alone does not make Cy a player: the number moves to player_nr_list once
        // the invitation is accepted.
        Assert.Equal([cyNr], (await Fetch(server, ann, nr, annNr)).invited_player_nrs_list);
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(cy).Get("accepttournamentinvitation", ("tournamentnr", nr))
        );
        Assert.Equal([annNr, cyNr], (await Fetch(server, ann, nr, annNr)).player_nr_list);

        // One call writes the contact in both directions, so each of the two has the other.
        Assert.Equal(
            [(annNr, cyNr), (cyNr, annNr)],
            server
                .Query<(long, long)>("SELECT player_nr, contact_nr FROM contacts ORDER BY player_nr")
                .Select(row => ((int)row.Item1, (int)row.Item2))
        );
        // Only the host hears of the friend who came in by the link.
        Assert.Equal(
            [(annNr, Wire.Text(cyNr))],
            server
                .Query<(long, string)>(
                    "SELECT player_nr, parameter FROM push_log WHERE type = 'addfriend' ORDER BY player_nr"
                )
                .Select(row => ((int)row.Item1, row.Item2))
        );
        // Whoever holds the token can invite themselves, so it must not appear in any log line,
        // not even after the refused attempts.
        Assert.DoesNotContain(server.LogLines, line => line.Contains(token, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Joining_and_accepting_are_refused_across_a_block_either_way_and_creating_under_a_ban()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        (int danNr, string dan) = server.SeedPlayer("Dan");
        // The last argument decides how players get in: 1 makes a tournament that may be joined
        // freely, 0 one that needs an invitation.
        int open = await Create(server, ann, 4, 1);
        int closed = await Create(server, ann, 4, 0);
        // Dan is invited before the block is set, so the refusal below comes from accepting and
        // not from a missing invitation.
        await server.Player(ann).Get("inviteplayertotournament", ("tournamentnr", closed), ("playernrs", danNr));
        // Bea and Dan block the host, while the host blocks Cy. A block must work the same
        // whichever side set it, and whatever reason was given.
        await server.Player(bea).Get("blockplayer", ("playernr", annNr), ("reason", "other"));
        await server.Player(ann).Get("blockplayer", ("playernr", cyNr), ("reason", "cheater"));
        await server.Player(dan).Get("blockplayer", ("playernr", annNr), ("reason", "slow"));

        foreach (string session in new[] { bea, cy })
            Assert.Equal(
                TournamentRefusals.Blocked,
                await server.Player(session).Get("jointournament", ("tournamentnr", open))
            );
        Assert.Equal(
            TournamentRefusals.Blocked,
            await server.Player(dan).Get("accepttournamentinvitation", ("tournamentnr", closed))
        );
        // The block is checked at the moment of joining, so lifting it is enough and the earlier
        // refusal leaves no trace.
        await server.Player(bea).Get("unblockplayer", ("playernr", annNr));
        Assert.Equal(ServerReplyText.Success, await server.Player(bea).Get("jointournament", ("tournamentnr", open)));

        // The ban is written straight into the table and ends an hour (3600 seconds) ahead on the
        // server's own clock, so it is still running when Cy tries to create a tournament.
        server.Query<int>(
            "INSERT INTO tournament_bans (player_nr, ban_end_ts) VALUES (@cyNr, @end)",
            new { cyNr, end = server.Clock.GetUtcNow().ToUnixTimeSeconds() + 3600 }
        );
        Assert.Equal(TournamentRefusals.Banned, await server.Player(cy).Post("createtournament", Creation(2, 1, 1)));
    }
}
