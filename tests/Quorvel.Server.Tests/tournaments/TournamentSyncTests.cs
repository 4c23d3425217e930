/*
 * Checks how tournament changes reach the clients that hold copies, and what a single resignation
 * does to the rest of a tournament. The first test sends the numbers and stamps a client already
 * has and looks at which tournaments come back after a join and after a removal. The second
 * resigns one of Ann's two running games and follows the effect into the tournament, the other
 * opponent's game copy, the chat room and the next join.
 */
using Quorvel.Model;
using Quorvel.TestKit;
using static Quorvel.Server.Tests.TournamentRunTests;

namespace Quorvel.Server.Tests;

public sealed class TournamentSyncTests
{
    [Fact]
    public async Task The_full_sync_sends_changed_and_unlisted_tournaments_but_never_a_removed_one()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        string ann = server.SeedPlayer("Ann").SessionId;
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        var first = JsonHelper.FromJson<TournamentData>(
            await server.Player(ann).Post("createtournament", Creation(3, 1, 1))
        );
        // Three and four places are more than Ann and Bea can fill, so both tournaments stay open
        // and Bea's join is the one change to the first.
        var second = JsonHelper.FromJson<TournamentData>(
            await server.Player(ann).Post("createtournament", Creation(4, 1, 1))
        );

        // Plays Ann's client: the two strings list the tournaments it holds and the stamp of each,
        // matched by position. The answer is reduced to numbers, in the order the server sent
        // them.
        async Task<int[]> Sync(string numbers, string stamps) =>
            [
                .. JsonHelper
                    .getJsonArray<TournamentData>(
                        await server
                            .Player(ann)
                            .Get(
                                "getalltournamentdata",
                                ("tournamentnrlist", numbers),
                                ("tournamentlocaltslist", stamps)
                            )
                    )
                    .Select(td => td.tournament_nr),
            ];

        // A client that lists nothing gets everything on Ann's list.
        Assert.Equal([first.tournament_nr, second.tournament_nr], await Sync("", ""));
        // Each entry is followed by an A, the last one too, so tournaments 5 and 6 would be sent
        // as "5A6A".
        string bothListed = $"{first.tournament_nr}A{second.tournament_nr}A";
        string bothStamps = $"{first.last_update_ts}A{second.last_update_ts}A";
        Assert.Empty(await Sync(bothListed, bothStamps));

        // Moves the clock on so that the join gives the first tournament a later stamp than the
        // one the client sends.
        server.Advance(TimeSpan.FromMinutes(1));
        await server.Player(bea).Get("jointournament", ("tournamentnr", first.tournament_nr));
        Assert.Equal([first.tournament_nr], await Sync(bothListed, bothStamps));

        await server.Player(ann).Get("removeactivetournamentnr", ("tournamentnr", second.tournament_nr));
        // Empty lists would bring back whatever the client lacks, so the second tournament's
        // absence shows that the removal is kept on the server.
        Assert.Equal([first.tournament_nr], await Sync("", ""));
        Assert.Equal(Wire.Text(first.tournament_nr), await server.Player(ann).Get("getactivetournamentnrlist"));

        var joinable = JsonHelper.getJsonArray<TournamentData>(
            await server
                .Player(bea)
                .Get("getlistofjoinabletournaments", ("dictionarynr", ScriptedGame.Dictionary), ("rating", 0))
        );
        // Ann's removal took the tournament off her own list without deleting it, so Bea can still
        // join it. The first is left out, as Bea is already in it.
        Assert.Equal([second.tournament_nr], joinable.Select(td => td.tournament_nr));
    }

    [Fact]
    public async Task Resigning_a_tournament_game_puts_the_player_out_with_a_ban()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        // Two games at a time let all three pairings run at once, so Ann has a second game in
        // progress when she resigns the first.
        var td = JsonHelper.FromJson<TournamentData>(
            await server.Player(ann).Post("createtournament", Creation(3, 1, 2))
        );
        await server.Player(bea).Get("jointournament", ("tournamentnr", td.tournament_nr));
        await server.Player(cy).Get("jointournament", ("tournamentnr", td.tournament_nr));
        td = await Fetch(server, ann, td.tournament_nr, annNr);

        Assert.Equal(ServerReplyText.Success, await server.Player(ann).Get("resign", ("gamenr", td.game_nr_list[0])));
        server.Advance(TimeSpan.FromSeconds(1));
        td = await Fetch(server, bea, td.tournament_nr, beaNr);
        Assert.Equal([annNr], TournamentStandings.GetListOfDisqualifiedPlayers(td));
        // One resignation ends both of Ann's games, while the game between Bea and Cy goes on.
        Assert.Equal([true, true, false], td.game_finish_ts_list.Select(finish => finish > 0));
        // Her other game ends in Cy's copy too, as her resign, and the room tells of the one resign she made.
        GameData left = await TournamentPlay.Game(server, cy, cyNr, td.game_nr_list[1]);
        Assert.Equal(1, left.has_finished_flag);
        Assert.True(left.resign_flags[Array.IndexOf(left.player_nrs, annNr)]);
        long room = await TournamentPlay.RoomNr(server, bea, td.tournament_nr) ?? throw new InvalidOperationException();
        // Two games ended through Ann, yet the room must hold one line about it, so a line for
        // each game would fail here.
        Assert.Single(
            (await TournamentPlay.Messages(server, bea, room)).Select(m => SystemLines.Read(m.msg)),
            line => line is SystemLine.Resigned { PlayerName: "Ann" }
        );
        var other = JsonHelper.FromJson<TournamentData>(
            await server.Player(bea).Post("createtournament", Creation(2, 1, 1))
        );
        // The ban also covers tournaments made after the resignation. This one is open and has a
        // free place, so nothing else stands in Ann's way.
        Assert.Equal(
            TournamentRefusals.Banned,
            await server.Player(ann).Get("jointournament", ("tournamentnr", other.tournament_nr))
        );
    }
}
