/*
 * Follows a two-player tournament from its start through a resignation to a rematch, checking who
 * may ask for one and when. The requests go from refused to granted: too early, by someone other
 * than the host, for an unknown number, and then twice by the host. The rematch is compared with
 * the old tournament setting by setting, and the push log and the old tournament's chat room show
 * what the players are told.
 */
using static Quorvel.Server.Tests.TournamentPlay;
using static Quorvel.Server.Tests.TournamentRunTests;

namespace Quorvel.Server.Tests;

public sealed class TournamentRematchTests
{
    [Fact]
    public async Task Only_the_host_of_a_finished_tournament_gets_one_rematch_like_it_with_the_others_invited()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        // Two places and one game per opponent mean a single game, so Bea's resignation further
        // down is enough to finish the whole tournament.
        int nr = await Create(server, ann, 2, 1);
        await server.Player(bea).Get("jointournament", ("tournamentnr", nr));
        TournamentData old = await Fetch(server, ann, nr, annNr);

        Assert.Equal(
            TournamentRefusals.NotFinished,
            await server.Player(ann).Get("createrematchtournament", ("tournamentnr", nr))
        );
        await server.Player(bea).Get("resign", ("gamenr", old.game_nr_list[0]));
        // The earlier copy still shows a running tournament, so it is fetched again. This copy is
        // also the one the rematch is compared with.
        old = await Fetch(server, ann, nr, annNr);
        Assert.True(old.has_finished);
        Assert.Equal(
            TournamentRefusals.HostOnly,
            await server.Player(bea).Get("createrematchtournament", ("tournamentnr", nr))
        );
        // No tournament has this number, as the test has created just one so far.
        Assert.Equal(
            TournamentRefusals.NotFound,
            await server.Player(ann).Get("createrematchtournament", ("tournamentnr", nr + 100))
        );

        string first = await server.Player(ann).Get("createrematchtournament", ("tournamentnr", nr));
        // Asking again returns the number of the existing rematch instead of making another. The
        // count below confirms it: the old tournament plus one rematch gives 2.
        Assert.Equal(first, await server.Player(ann).Get("createrematchtournament", ("tournamentnr", nr)));
        Assert.Equal(2, server.Scalar<long>("SELECT COUNT(*) FROM tournaments"));
        TournamentData rematch = await Fetch(server, ann, Wire.Int(first), annNr);
        Assert.Equal(
            (old.tournament_name, old.dictionary_nr, old.nr_of_players, old.is_private, old.time_per_move),
            (
                rematch.tournament_name,
                rematch.dictionary_nr,
                rematch.nr_of_players,
                rematch.is_private,
                rematch.time_per_move
            )
        );
        Assert.Equal(
            (old.n_games_per_opponent, old.nr_of_simultaneous_games, old.board_type, old.longword_bonus),
            (rematch.n_games_per_opponent, rematch.nr_of_simultaneous_games, rematch.board_type, rematch.longword_bonus)
        );
        Assert.Equal([annNr], rematch.player_nr_list);
        // Bea is invited and not entered, so one of the two places is still free and the rematch
        // is not full.
        Assert.Equal([beaNr], rematch.invited_player_nrs_list);
        Assert.False(rematch.is_full);
        // The invitee hears of it twice: a silent push that syncs it, and one that opens it when tapped.
        foreach (string type in new[] { "tournamentdata", "goto_tournament" })
            Assert.Contains(
                first,
                server.Query<string>(
                    "SELECT parameter FROM push_log WHERE player_nr = @beaNr AND type = @type",
                    new { beaNr, type }
                )
            );

        // The one who resigned is out, so the host won, and the room says how.
        long room = await RoomNr(server, ann, nr) ?? throw new InvalidOperationException("No room.");
        // The room is read through Ann's session, and lines not sent by the system are dropped
        // before the rest are parsed.
        List<SystemLine> lines =
        [
            .. (await Messages(server, ann, room))
                .Where(m => m.player_nr == SystemLines.SystemSender)
                .Select(m => SystemLines.Read(m.msg)),
        ];
        // The order matters: the resignation comes before the end it causes, and the milestones
        // follow the end. Ann, the winner, is the one they name.
        Assert.Equal(
            [
                new SystemLine.TournamentStarted(),
                new SystemLine.Resigned("Bea", "Ann"),
                new SystemLine.TournamentEnded("Ann"),
                new SystemLine.Milestone("Ann", "Finish a tournament"),
                new SystemLine.Milestone("Ann", "Win a tournament"),
            ],
            lines
        );
    }
}
