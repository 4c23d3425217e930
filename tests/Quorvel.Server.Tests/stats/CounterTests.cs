/*
 * Checks that finished tournaments and solved puzzles reach the players' counters, as read back
 * through the server's own replies. The first test plays a two-player tournament to its end by a
 * resignation and compares the statistics of both players. The second registers puzzle solves and
 * reads the milestones by two routes: the player's own record by proof, and another player's
 * through the statistics reply. Both repeat a request to show that nothing is counted twice.
 */
namespace Quorvel.Server.Tests;

public sealed class CounterTests
{
    [Fact]
    public async Task A_finished_tournament_counts_for_each_player_under_its_kind_of_game_and_only_its_winner_won_it()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        var td = JsonHelper.FromJson<TournamentData>(
            await server.Player(ann).Post("createtournament", TournamentRunTests.Creation(2, 1, 1))
        );
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("jointournament", ("tournamentnr", td.tournament_nr))
        );
        // Fetched again after Bea has joined, because the resignation below takes its game number
        // from this copy.
        td = await TournamentRunTests.Fetch(server, ann, td.tournament_nr, annNr);
        (List<PlayerStatistics> before, _) = await FinishedGames.StatisticsAsync(server.Player(ann), annNr);
        // With zeros beforehand, the counts found later can only come from this tournament.
        Assert.All(before, record => Assert.Equal(0, record.number_of_tournaments_played));

        // Ann resigns the tournament's only game: Bea wins it, and with it the tournament.
        Assert.Equal(ServerReplyText.Success, await server.Player(ann).Get("resign", ("gamenr", td.game_nr_list[0])));
        td = await TournamentRunTests.Fetch(server, ann, td.tournament_nr, annNr);
        Assert.True(td.has_finished);

        foreach ((int nr, int won) in new[] { (annNr, 0), (beaNr, 1) })
        {
            (List<PlayerStatistics> statistics, _) = await FinishedGames.StatisticsAsync(server.Player(bea), nr);
            // A player may have a record for each kind of game. Exactly one may carry the
            // tournament, and it must be the one of the tournament's own kind.
            PlayerStatistics record = Assert.Single(statistics, r => r.number_of_tournaments_played > 0);
            Assert.Equal(td.GameType(), record.game_type);
            Assert.Equal((1, won), (record.number_of_tournaments_played, record.number_of_tournaments_won));
        }
        // Reading again counts nothing twice.
        (List<PlayerStatistics> again, _) = await FinishedGames.StatisticsAsync(server.Player(bea), beaNr);
        Assert.Equal(1, again.Sum(r => r.number_of_tournaments_played));
    }

    [Fact]
    public async Task Solved_puzzles_count_into_the_solvers_milestones_once_each_and_my_own_record_is_mine_alone()
    {
        await using TestServer server = await PuzzleServers.WithWordsAsync();
        await server.PuzzlesMade();
        (int annNr, string annSession) = server.SeedPlayer("Ann");
        (int beaNr, string beaSession) = server.SeedPlayer("Bea");
        ScriptedPlayer ann = server.Player(annSession);
        ScriptedPlayer bea = server.Player(beaSession);
        // Today's pair: the tests below use both puzzles, by index.
        List<PuzzleData> today = server
            .Unsealed(await ann.Get("getcurrentpuzzles", ("dictionarynr", PuzzleServers.English)))
            .Where(p => p.publish_date == 20260302)
            .ToList();
        string Proof(int playerNr, PuzzleData puzzle, int hints) =>
            server.Proof($"{playerNr}#{PuzzleServers.English}#{puzzle.puzzle_nr}#{hints}");

        // The order matters. Ann solves the first puzzle before Bea and so stays its first solver,
        // her repeat must change nothing, and the second puzzle is solved with three hints.
        await ann.Post("registerpuzzleassolved", ("pcode", Proof(annNr, today[0], 0)));
        await ann.Post("registerpuzzleassolved", ("pcode", Proof(annNr, today[0], 0)));
        await ann.Post("registerpuzzleassolved", ("pcode", Proof(annNr, today[1], 3)));
        await bea.Post("registerpuzzleassolved", ("pcode", Proof(beaNr, today[0], 0)));

        MilestoneData annRecord = JsonHelper.FromJson<MilestoneData>(
            await ann.Post("getachievementdata", ("pcode", server.Proof(Wire.Text(annNr))))
        );
        // Three posts make two solves. Only the first puzzle was solved without hints, and Ann was
        // the first solver of both.
        Assert.Equal(
            (2, 1, 2),
            (annRecord.n_puzzles_solved, annRecord.n_puzzles_solved_without_hints, annRecord.n_puzzles_solved_first)
        );
        // Ann may read Bea's milestones in the statistics reply. Bea's one solve needed no hints
        // but came after Ann's, hence 1, 1 and 0.
        MilestoneData beaRecord = (await FinishedGames.StatisticsAsync(ann, beaNr)).Milestones;
        Assert.Equal(
            (1, 1, 0),
            (beaRecord.n_puzzles_solved, beaRecord.n_puzzles_solved_without_hints, beaRecord.n_puzzles_solved_first)
        );
        // The session says whose record it is: a proof made out for Bea gets Ann nothing of hers.
        Assert.StartsWith("ERROR", await ann.Post("getachievementdata", ("pcode", server.Proof(Wire.Text(beaNr)))));
    }
}
