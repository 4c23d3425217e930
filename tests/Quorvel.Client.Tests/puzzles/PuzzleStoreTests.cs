/*
 * Runs the puzzle store against a scripted transport that answers each request by its action name.
 * A test builds its replies, starts an app on them, runs a load or sync to its end, and then
 * compares the store's lists with the progress file on disk. The store is one shared instance, so
 * every test starts its app before it touches the store. The cases cover merging of solved
 * puzzles, failed replies, repeated loads, the wait between random draws, unreadable puzzles and
 * an unreadable progress file.
 */
namespace Quorvel.Client.Tests;

public sealed class PuzzleStoreTests
{
    /// <summary>
    /// Looked up at each use, so no test holds on to an instance of its own.
    /// </summary>
    private static PuzzleDataManager Store => PuzzleDataManager.Instance;

    [AvaloniaFact]
    public async Task A_load_lists_the_puzzles_keeps_one_progress_each_and_marks_those_solved_elsewhere()
    {
        // The solved list mixes a number that was drawn (3), a text that is no number (x) and a
        // number in neither list (40). Only 3 may have an effect: the other two must neither stop
        // the load nor add a progress entry.
        var transport = PuzzleReplies.Transport(action =>
            action switch
            {
                "getcurrentpuzzles" => PuzzleReplies.Sealed(PuzzleReplies.Puzzle(11), PuzzleReplies.Puzzle(12)),
                "getrandompuzzles" => PuzzleReplies.Sealed(PuzzleReplies.Puzzle(3, 20261201)),
                "getsolvedpuzzleslist" => "3,x,40",
                _ => "ERROR: UNKNOWN ACTION",
            }
        );
        using TestApp app = PuzzleReplies.App(transport);

        await app.Run(Store.LoadPuzzles(), "the puzzles to load");

        Assert.Equal([11, 12], Store.currentPuzzleList.Select(p => p.puzzle_nr));
        Assert.Equal([3], Store.randomPuzzleList.Select(p => p.puzzle_nr));
        // The day ends at the next local midnight; the app's clock stands in UTC.
        int midnight = (int)new DateTimeOffset(2026, 12, 29, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.All(Store.currentPuzzleList, p => Assert.Equal(midnight, p.deadline_ts_local));
        Assert.True(Store.currentPuzzleList[0].Accessible());
        Assert.True(Store.randomPuzzleList[0].is_random_puzzle);
        List<PuzzleProgress> file = PuzzleReplies.ProgressFile();
        // One entry for each loaded puzzle, the daily ones first and the random one after them, so
        // index 2 below is puzzle 3.
        Assert.Equal([11, 12, 3], file.Select(p => p.puzzle_nr));
        // Being on the solved list sets both flags of puzzle 3, which is what makes FullySolved
        // true for it.
        Assert.Equal([true, true], file[2].solved);
        Assert.True(Store.randomPuzzleList[0].FullySolved());
        Assert.False(Store.currentPuzzleList[0].FullySolved());
    }

    [AvaloniaTheory]
    [InlineData("ERROR: Could not read the database")]
    [InlineData("")]
    [InlineData("THEBEGINNINGcut off")]
    public async Task A_reply_that_gives_no_puzzles_keeps_the_list_and_its_progress(string failedReply)
    {
        // The transport's lambda captures this variable and reads it at each request, so assigning
        // it later changes what the next daily sync receives.
        string daily = PuzzleReplies.Sealed(PuzzleReplies.Puzzle(11));
        var transport = PuzzleReplies.Transport(action =>
            action switch
            {
                "getcurrentpuzzles" => daily,
                "getrandompuzzles" => PuzzleReplies.Sealed(),
                _ => "",
            }
        );
        using TestApp app = PuzzleReplies.App(transport);
        await app.Run(Store.LoadPuzzles(), "the puzzles to load");
        // A used hint gives the saved progress a value that a fresh entry would not have. If a
        // failed reply rebuilt the entry, the count in the file would be 0 and not 1.
        Store.GetPuzzleProgressObject(PuzzleReplies.English, 11)!.ConsumeNextHint(Utilities.Instance.GetCurrentTS());
        Store.SavePuzzleProgress();

        daily = failedReply;
        await app.Run(Store.SyncCurrentPuzzles(), "the daily sync");
        await app.Run(Store.SyncRandomPuzzles(), "the random sync");

        Assert.Equal([11], Store.currentPuzzleList.Select(p => p.puzzle_nr));
        Assert.Equal(1, Assert.Single(PuzzleReplies.ProgressFile()).nr_of_hints_used);
    }

    [AvaloniaFact]
    public async Task A_load_keeps_the_progress_of_todays_puzzles_and_starts_the_random_ones_afresh()
    {
        var transport = PuzzleReplies.Transport(action =>
            action switch
            {
                "getcurrentpuzzles" => PuzzleReplies.Sealed(PuzzleReplies.Puzzle(11)),
                "getrandompuzzles" => PuzzleReplies.Sealed(PuzzleReplies.Puzzle(3, 20261201)),
                _ => "",
            }
        );
        using TestApp app = PuzzleReplies.App(transport);
        await app.Run(Store.LoadPuzzles(), "the puzzles to load");
        int now = Utilities.Instance.GetCurrentTS();
        // Both puzzles get one used hint and are saved, so that the second load can show which
        // count survives: 11 keeps its 1, while 3 goes back to 0.
        Store.GetPuzzleProgressObject(PuzzleReplies.English, 11)!.ConsumeNextHint(now);
        Store.GetPuzzleProgressObject(PuzzleReplies.English, 3)!.ConsumeNextHint(now);
        Store.SavePuzzleProgress();

        // The next start draws the same random puzzle again.
        await app.Run(Store.LoadPuzzles(), "the puzzles to load again");

        Assert.Equal([(11, 1), (3, 0)], PuzzleReplies.ProgressFile().Select(p => (p.puzzle_nr, p.nr_of_hints_used)));
    }

    [AvaloniaFact]
    public async Task A_draw_of_puzzles_solved_already_waits_before_the_next_draw()
    {
        var transport = PuzzleReplies.Transport(action =>
            action switch
            {
                "getcurrentpuzzles" => PuzzleReplies.Sealed(),
                "getrandompuzzles" => PuzzleReplies.Sealed(PuzzleReplies.Puzzle(3, 20261201)),
                "getsolvedpuzzleslist" => "3",
                _ => "",
            }
        );
        using TestApp app = PuzzleReplies.App(transport);
        await app.Run(Store.LoadPuzzles(), "the puzzles to load");
        // Counts the random draws that really reached the transport, so a sync that returns
        // without asking leaves the number as it was.
        int Draws() => transport.Actions.Count(a => a.Contains("action=getrandompuzzles", StringComparison.Ordinal));

        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        // True because the drawn puzzle 3 is on the solved list and gets dropped; the second call
        // finds nothing left to drop and returns false.
        Assert.True(list.DropSolvedRandomPuzzles());
        app.Frames(10);
        Assert.False(list.DropSolvedRandomPuzzles());
        // Asking the store directly inside the interval must not get round the wait: the sync
        // completes, yet the count stays at the one draw of the load.
        await app.Run(Store.SyncRandomPuzzles(), "a second random sync");
        app.Frames(10);
        Assert.Equal(1, Draws());

        // Once the wait is over, the list's regular look draws again by itself, and only once.
        app.Clock.Advance(TimeSpan.FromSeconds(PuzzleDataManager.RandomPuzzleDownloadInterval + 1));
        app.Seconds(2);
        list.DropSolvedRandomPuzzles();
        await app.Until(() => Draws() == 2, "a draw after the wait");
        // One more look after the second draw has gone out; it must not start a third, as the
        // interval counts anew from that draw.
        list.DropSolvedRandomPuzzles();
        app.Frames(10);
        Assert.Equal(2, Draws());
    }

    [AvaloniaFact]
    public async Task A_puzzle_that_does_not_read_is_left_out_and_a_late_reply_for_another_dictionary_is_ignored()
    {
        // Tells the two daily requests apart: the first gets one good puzzle among three bad ones,
        // the second gets a good puzzle too late.
        int asked = 0;
        var transport = PuzzleReplies.Transport(action =>
        {
            if (action != "getcurrentpuzzles")
                return PuzzleReplies.Sealed();
            if (++asked == 1)
                return PuzzleReplies.Sealed(
                    PuzzleReplies.Puzzle(11),
                    PuzzleReplies.Puzzle(12, setup: "112A112"),
                    PuzzleReplies.Puzzle(13, publishDate: 20261399),
                    // Nothing to find: it would stand solved before it was played.
                    PuzzleReplies.Puzzle(14, solutions: "")
                );
            // The player picks another dictionary while the reply is on its way.
            Store.PuzzleDictionary = DictionaryCatalogue.DutchExtended;
            // Puzzle 21 is built like the accepted 11, so its absence afterwards comes from the
            // changed dictionary and not from its content.
            return PuzzleReplies.Sealed(PuzzleReplies.Puzzle(21));
        });
        using TestApp app = PuzzleReplies.App(transport);

        await app.Run(Store.SyncCurrentPuzzles(), "the daily sync");
        Assert.Equal([11], Store.currentPuzzleList.Select(p => p.puzzle_nr));

        await app.Run(Store.SyncCurrentPuzzles(), "the late reply");

        // Shows that the second request did go out; without this, a sync that never asked would
        // pass the checks below as well.
        Assert.Equal(2, asked);
        Assert.Equal([11], Store.currentPuzzleList.Select(p => p.puzzle_nr));
        // The late puzzle must not leave progress under the newly picked dictionary's name either.
        Assert.Null(
            AppServices.LocalFiles.ReadText(
                $"/{PuzzleReplies.Player}_{DictionaryCatalogue.DutchExtended}_puzzle_progress.dat"
            )
        );
    }

    [AvaloniaFact]
    public async Task A_progress_file_that_does_not_read_counts_as_none()
    {
        using TestApp app = PuzzleReplies.App(PuzzleReplies.Transport(_ => ""));
        // The exclamation mark lies outside the base64 alphabet, so decoding this text fails. The
        // load has to end with an empty list and let no exception through.
        AppServices.LocalFiles.WriteText(Store.ProgressFileName, "not base64 at all!");

        Store.LoadPuzzleProgress();

        Assert.Empty(Store.puzzleProgressList);
        // Gives the async method an await without any waiting, since nothing else in it is
        // asynchronous.
        await Task.CompletedTask;
    }
}
