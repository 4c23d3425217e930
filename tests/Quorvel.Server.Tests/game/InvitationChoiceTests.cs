namespace Quorvel.Server.Tests;

/// <summary>The host's two ways of filling the free seats, kept per game.</summary>
public sealed class InvitationChoiceTests
{
    [Fact]
    public async Task The_host_stores_both_choices_and_random_players_then_find_the_game_among_those_to_join()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        string gameNr = await server
            .Player(ann)
            .Get(
                "newgame",
                ("gametype", "D1-N2-GS1-BS1"),
                ("isfriendgame", 1),
                ("tpm", 86400),
                ("automaticinvite", 0),
                ("manualinvite", 1)
            );
        Task<string> Ask(string session, int playerNr) =>
            server.Player(session).Post("getgameinvitationinfo", ("gamenr", gameNr), ("playernr", playerNr));
        // The game keeps from its start what the host chose when making it.
        Assert.Equal(gameNr + ";0;1", await Ask(ann, annNr));

        Assert.Equal(
            ServerReplyText.Success,
            await server
                .Player(ann)
                .Post(
                    "updategameinvitationinfo",
                    ("gamenr", gameNr),
                    ("gametype", "D1-N2-GS1-BS1"),
                    ("playernr", annNr),
                    ("invitationlink", ""),
                    ("automaticinvitationswitch", "1"),
                    ("manualinvitationswitch", "1")
                )
        );
        Assert.Equal(gameNr + ";1;1", await Ask(ann, annNr));
        Assert.Contains(gameNr, await server.Player(bea).Get("getlistofjoinablegames", ("dictionarynr", 1)));

        // Only the host may read or change them, and the field may not name someone else.
        Assert.StartsWith("ERROR", await Ask(bea, beaNr));
        Assert.StartsWith("ERROR", await Ask(ann, beaNr));
    }
}
