/*
 * Covers a tournament from its creation through joining to the final ranking, and supplies the two
 * helpers that the other tournament tests build on. Creation makes the fields for a
 * createtournament request, and Fetch downloads a tournament and processes it for one player. The
 * first test goes through the join refusals until the last place creates the games, and the second
 * lets twelve scripted players finish all of theirs. Joining comes before any play, since a
 * tournament has no running games until it is full.
 */
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Server.Tests;

public sealed class TournamentRunTests
{
    /// <summary>
    /// One day in seconds: 24 * 60 * 60.
    /// </summary>
    private const int DayPerMove = 86400;

    /// <summary>
    /// The isPublic value travels under the key isprivate, and 0 is what makes a tournament private
    /// while 1 leaves it open to jointournament. Callers must pass it in that sense. The rating
    /// window runs from minRating to 50000, so the default of 0 keeps seeded players inside it.
    /// </summary>
    internal static (string Key, object? Value)[] Creation(
        int players,
        int isPublic,
        int simultaneous,
        int minRating = 0
    ) =>
        [
            ("dictionarynr", ScriptedGame.Dictionary),
            ("nplayers", players),
            ("isprivate", isPublic),
            ("boardtype", 1),
            ("minrating", minRating),
            ("maxrating", 50000),
            ("ngamesperopponent", 1),
            ("tournamentnamemb", "Spring cup"),
            ("tournamentdescription", ""),
            ("tournamentcreator", "Ann"),
            ("nrofsimultaneousgames", simultaneous),
            ("timepermove", DayPerMove),
            ("longwordbonus", "false"),
            ("boardlayoutstring", ""),
        ];

    /// <summary>
    /// ProcessData runs on the downloaded object with the server's clock, not the machine's, so
    /// tests that advance the clock get matching results. The number passed as me must belong to
    /// the session's player.
    /// </summary>
    internal static async Task<TournamentData> Fetch(TestServer server, string session, int nr, int me)
    {
        var td = JsonHelper.FromJson<TournamentData>(
            await server.Player(session).Get("gettournamentdata", ("tournamentnr", nr))
        );
        td.ProcessData(me, (int)server.Clock.GetUtcNow().ToUnixTimeSeconds(), _ => null);
        return td;
    }

    [Fact]
    public async Task Joining_is_refused_with_its_reasons_and_the_last_place_makes_every_game()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        string dan = server.SeedPlayer("Dan").SessionId;

        var created = JsonHelper.FromJson<TournamentData>(
            await server.Player(ann).Post("createtournament", Creation(3, 0, 1))
        );
        int nr = created.tournament_nr;
        Assert.True(nr > 0);
        Assert.Equal(TournamentRefusals.Private, await server.Player(bea).Get("jointournament", ("tournamentnr", nr)));

        // The window becomes 1500 to 50000, and Bea's seeded rating lies outside it. The
        // tournament is open, so the rating is what refuses her.
        var strict = JsonHelper.FromJson<TournamentData>(
            await server.Player(ann).Post("createtournament", Creation(2, 1, 1, minRating: 1500))
        );
        Assert.Equal(
            TournamentRefusals.RatingWindow,
            await server.Player(bea).Get("jointournament", ("tournamentnr", strict.tournament_nr))
        );

        var open = JsonHelper.FromJson<TournamentData>(
            await server.Player(ann).Post("createtournament", Creation(3, 1, 1))
        );
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("jointournament", ("tournamentnr", open.tournament_nr))
        );
        // Joining twice succeeds again but takes no second place: Cy still gets in afterwards, and
        // the player list below names Bea once.
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("jointournament", ("tournamentnr", open.tournament_nr))
        );
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(cy).Get("jointournament", ("tournamentnr", open.tournament_nr))
        );
        Assert.Equal(
            TournamentRefusals.Full,
            await server.Player(dan).Get("jointournament", ("tournamentnr", open.tournament_nr))
        );

        TournamentData td = await Fetch(server, ann, open.tournament_nr, annNr);
        Assert.True(td.is_full);
        Assert.Equal([annNr, beaNr, cyNr], td.player_nr_list);
        // Three players with one game per opponent make 3 * 2 / 2 = 3 games.
        Assert.Equal(3, td.NumberOfGames);
        // One game at a time: Ann plays Bea first; the other two games wait for a player to have room.
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // A waiting game is recognised by a start time that lies in the future.
        Assert.Equal([false, true, true], td.game_start_ts_list.Select(start => start > now));
        // The game that began reaches both its players' games lists at once; the waiting ones reach nobody yet.
        Assert.Equal(
            [(annNr, td.game_nr_list[0]), (beaNr, td.game_nr_list[0])],
            server
                .Query<(long Player, string Game)>(
                    "SELECT player_nr, parameter FROM push_log WHERE type = 'specificgame' ORDER BY player_nr"
                )
                .Select(push => ((int)push.Player, Wire.Int(push.Game)))
        );
    }

    [Fact]
    public async Task Scripted_players_take_a_tournament_of_twelve_to_its_end_and_agree_on_the_ranking()
    {
        const int Players = 12;
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        var players = Enumerable.Range(0, Players).Select(i => server.SeedPlayer($"P{i}")).ToList();
        var sessions = players.ToDictionary(p => p.PlayerNr, p => p.SessionId);
        // Twelve players meeting once make 12 * 11 / 2 = 66 games, of which a player may have
        // three running at a time.
        var td = JsonHelper.FromJson<TournamentData>(
            await server.Player(players[0].SessionId).Post("createtournament", Creation(Players, 1, 3))
        );
        foreach (var (_, session) in players.Skip(1))
            Assert.Equal(
                ServerReplyText.Success,
                await server.Player(session).Get("jointournament", ("tournamentnr", td.tournament_nr))
            );

        // Every game is passed out: a draw each, so the ranking rests on the tie rule alone.
        for (int rounds = 0; rounds < 1000; rounds++)
        {
            // Fetched anew each round because finished games let waiting ones start, and the next
            // game to pass is picked from this copy.
            td = await Fetch(server, players[0].SessionId, td.tournament_nr, players[0].PlayerNr);
            if (td.has_finished)
                break;
            // The reply is used as the failure message, so a refused pass stops the test and shows
            // the server's text.
            string passed = await ScriptedTournament.PassNextGameAsync(server, sessions, td);
            Assert.False(passed.StartsWith("ERROR", StringComparison.Ordinal), passed);
        }

        // The loop also ends after 1000 rounds, so this tells a finished tournament from one that
        // got stuck.
        Assert.True(td.has_finished);
        Assert.All(td.game_finish_ts_list, finish => Assert.True(finish > 0));
        var ranking = TournamentStandings.CreateLeaderboardList(td, 0, _ => null);
        Assert.Equal(Players, ranking.Count);
        // Ranks run from 1 to 12 without sharing, although the results are all equal.
        Assert.Equal(Enumerable.Range(1, Players), ranking.Select(row => row.rank));
        Assert.All(ranking, row => Assert.Equal((Players - 1, Players - 1), (row.nplayed, row.ndraws)));
        // With everything drawn, the order is the reverse of seeding and joining: P11 comes first
        // and the host P0 last.
        Assert.Equal(players.Select(p => p.PlayerNr).Reverse(), ranking.Select(row => row.player_nr));
        MilestoneData best = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => StatisticsStore.Milestones(db, ranking[0].player_nr));
        // Twelve players are enough for the large-tournament milestone, and it goes to the player
        // ranked first although no game was won.
        Assert.True(best.win_a_large_tournament);
    }
}
