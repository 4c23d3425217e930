/*
 * Runs the client's puzzle store against a started test server, from download to solved list. Lay
 * writes puzzles into the server's database, the app gets the seeded player's session, and the
 * store then loads, registers a solve and syncs over real requests. Server and app share one
 * clock, so both agree on which puzzles are today's. The puzzles must be laid before LoadPuzzles
 * is called.
 */
using Microsoft.Extensions.DependencyInjection;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>The store against the real server, with puzzles laid straight into its database.</summary>
public sealed class PuzzleServerTests
{
    private static PuzzleDataManager Store => PuzzleDataManager.Instance;

    [AvaloniaFact]
    public async Task The_store_downloads_todays_pair_and_the_past_and_a_solve_shows_in_the_solved_list()
    {
        // Declared before the app, so it is disposed after it: the client is gone before its
        // server stops.
        await using TestServer server = await TestServer.StartAsync(
            new TestServerOptions
            {
                Settings = new Dictionary<string, string?>
                {
                    [nameof(ServerSettings.PayloadKey)] = PuzzleReplies.PayloadKey,
                    [nameof(ServerSettings.ProofPassPhrase)] = "test-phrase",
                },
            }
        );
        (int playerNr, string sessionId) = server.SeedPlayer("Ann");
        // Today is read from the server's clock, not the machine's, because the server decides by
        // that clock what to hand out.
        var today = DateOnly.FromDateTime(server.Clock.GetUtcNow().UtcDateTime);
        Lay(server, today, PuzzleType.FifteenLetterWord);
        Lay(server, today, PuzzleType.Bingo);
        // Five days old, so it has to arrive in the random list and not among today's two;
        // progress is expected for all three.
        Lay(server, today.AddDays(-5), PuzzleType.Bingo);
        using TestApp app = new TestApp(server.Url.ToString().TrimEnd('/'), server.Clock).Start();
        SessionDataManager.Instance.sessionData.session_id = sessionId;
        SessionDataManager.Instance.sessionData.player_nr = playerNr;
        Store.PuzzleDictionary = PuzzleReplies.English;

        await app.Run(Store.LoadPuzzles(), "the puzzles to load");

        Assert.Equal(2, Store.currentPuzzleList.Count);
        Assert.All(Store.currentPuzzleList, p => Assert.True(p.Accessible()));
        PuzzleData bingo = Store.currentPuzzleList.Single(p => p.puzzle_type == PuzzleType.Bingo);
        Assert.Equal(PuzzleCalendar.PuzzleNr(today, PuzzleType.Bingo), bingo.puzzle_nr);
        Assert.Single(Store.randomPuzzleList);
        Assert.Equal(3, Store.puzzleProgressList.Count);

        string? reply = null;
        // The progress object comes from the store, which made it during the load; it would be
        // null for a puzzle that was never downloaded.
        PuzzleProgress progress = Store.GetPuzzleProgressObject(bingo.dictionary_nr, bingo.puzzle_nr)!;
        await app.Run(PuzzleRequests.RegisterPuzzleAsSolved(progress, r => reply = r, null), "the registration");
        // The number of solvers, then the name of the first one: this is the first solve, by the
        // seeded player.
        Assert.Equal("1#Ann", reply);
        // This server has no English list: its refusal is a failed check, never a verdict that the words are valid.
        Assert.Null(
            PuzzleAnswer.RejectedWords(await Run(app, PuzzleRequests.CheckWords(PuzzleReplies.English, ["QUORVEL"])))
        );

        await app.Run(Store.SyncListOfSolvedPuzzles(), "the solved list");
        // The reference was taken before the sync, so the solve must show through the puzzle
        // object a screen may already hold.
        Assert.True(bingo.FullySolved());
    }

    private static async Task<string?> Run(TestApp app, Task<string?> request)
    {
        // The first wait lets the app run until the reply is there; the await after it returns the
        // result, or throws if the request failed.
        await app.Run(request, "a reply");
        return await request;
    }

    /// <summary>
    /// Number, date and start time all come from PuzzleCalendar for the same day and must agree.
    /// The literal dictionary 1 has to be the one the test selects as English.
    /// </summary>
    private static void Lay(TestServer server, DateOnly day, int puzzleType) =>
        server
            .Services.GetRequiredService<Database>()
            .InTransaction(db =>
                db.Execute(
                    """
                    INSERT INTO puzzles (dictionary_nr, puzzle_nr, publish_date, puzzle_type, setup, solutions,
                                         all_words, publish_ts, theme, created_ts)
                    VALUES (1, @nr, @date, @puzzleType, '112A112#RSTLNEA', '7+1+H+ANTLERS', 'ANTLERS', @ts, '', 0)
                    """,
                    new
                    {
                        nr = PuzzleCalendar.PuzzleNr(day, puzzleType),
                        date = PuzzleCalendar.DateNumber(day),
                        puzzleType,
                        ts = PuzzleCalendar.StartTs(day),
                    }
                )
            );
}
