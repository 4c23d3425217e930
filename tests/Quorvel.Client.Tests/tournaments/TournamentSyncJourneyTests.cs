/*
 * Plays whole tournaments on a test server over its own requests and then checks that a logged-in
 * client stores, ranks, announces and reloads them. Tournament creates one, lets the others join
 * and has ScriptedTournament play it out; only afterwards does the client log in as the first
 * player and run a full sync. The order matters: both tournaments have ended by then, so the one
 * sync has to bring two finished records and two end notices.
 */
using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>Scripted players take tournaments to their end on the real server; the client's store follows.</summary>
public sealed class TournamentSyncJourneyTests
{
    /// <summary>
    /// The form fields for creating a tournament. The number of places equals the number of
    /// scripted players, so the last one to join fills it.
    /// </summary>
    private static (string Key, object? Value)[] Creation(int players) =>
        [
            ("dictionarynr", ScriptedGame.Dictionary),
            ("nplayers", players),
            ("isprivate", 1),
            ("boardtype", 1),
            ("minrating", 0),
            ("maxrating", 50000),
            ("ngamesperopponent", 1),
            ("tournamentnamemb", $"Cup of {players}"),
            ("tournamentdescription", ""),
            ("tournamentcreator", "P0"),
            ("nrofsimultaneousgames", 3),
            ("timepermove", 86400),
            ("longwordbonus", "false"),
            ("boardlayoutstring", ""),
        ];

    /// <summary>
    /// Needs at least one player: the first creates the tournament and is in it by that, so only
    /// the others send a join. Returns the server's number once the games have been played out.
    /// </summary>
    private static async Task<int> Tournament(TestServer server, List<(int PlayerNr, string SessionId)> players)
    {
        int nr = JsonHelper
            .FromJson<TournamentData>(
                await server.Player(players[0].SessionId).Post("createtournament", Creation(players.Count))
            )
            .tournament_nr;
        foreach (var (_, session) in players.Skip(1))
            Assert.Equal(
                ServerReplyText.Success,
                await server.Player(session).Get("jointournament", ("tournamentnr", nr))
            );
        await ScriptedTournament.PlayOutAsync(server, players.ToDictionary(p => p.PlayerNr, p => p.SessionId), nr);
        return nr;
    }

    [AvaloniaFact]
    public async Task Two_tournaments_of_twelve_and_two_end_and_the_client_ranks_and_announces_both()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var players = Enumerable.Range(0, 12).Select(i => server.SeedPlayer($"P{i}")).ToList();
        int twelve = await Tournament(server, players);
        // Player 0 is in both tournaments, so the client, logged in as that player, has two ends
        // to announce.
        int two = await Tournament(server, [players[0], players[5]]);

        using var client = GameServers.LoggedIn(server, players[0].PlayerNr, players[0].SessionId);
        PlayerDataManager.Instance.myPlayerData.player_nr = players[0].PlayerNr;
        UIScreenController.Instance.loginRoutinesFinished = true;
        var store = TournamentDataManager.Instance;
        await client.Run(store.SyncAllOngoingTournaments(false, ""));

        Assert.Equal([twelve, two], store.myTournaments.Select(td => td.tournament_nr));
        Assert.All(store.myTournaments, td => Assert.Equal(TournamentCategory.FINISHED, td.category));
        // Both ends are shown, one after the other.
        EndOfTournamentOverlayManager notice = EndOfTournamentOverlayManager.Instance;
        await client.Until(() => notice.thePanel is { IsVisible: true }, "the first end notice");
        Assert.Equal(twelve, notice.tournamentNr);
        // Closing the first notice is what lets the second appear.
        notice.thePanel!.IsVisible = false;
        // The same panel serves both notices, so being visible is not enough; the number has to
        // have changed as well.
        await client.Until(() => notice.thePanel.IsVisible && notice.tournamentNr == two, "the second end notice");

        // Fetches the server's own record and ranks it with the same function and arguments as the
        // client's, so a difference can only come from the stored data.
        TournamentData atServer = await ScriptedTournament.FetchAsync(server, players[0].SessionId, twelve);
        atServer.ProcessData(players[0].PlayerNr, 0, _ => null);
        int[] Ranking(TournamentData td) =>
            [.. TournamentStandings.CreateLeaderboardList(td, 0, _ => null).Select(row => row.player_nr)];
        Assert.Equal(Ranking(atServer), Ranking(store.GetTournamentData(twelve)!));
        // Guards against two empty rankings counting as equal.
        Assert.Equal(12, Ranking(atServer).Length);

        // Empties the list in memory first, so the two records can only return through
        // LoadActiveTournaments, and in the same order.
        store.myTournaments = [];
        store.LoadActiveTournaments();
        Assert.Equal([twelve, two], store.myTournaments.Select(td => td.tournament_nr));
    }
}
