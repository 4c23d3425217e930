namespace Quorvel.Client;

public sealed partial class PuzzleDataManager
{
    /// <summary>While the random list holds puzzles, it is downloaded again no sooner than this.</summary>
    public const int RandomPuzzleDownloadInterval = 300;

    /// <summary>
    /// Loads everything again for the puzzle dictionary: its progress file, then the daily puzzles, the random ones
    /// and the solved list, one after the other. Started by the login and by a change of puzzle dictionary.
    /// </summary>
    public async Task LoadPuzzles()
    {
        currentPuzzleList = [];
        randomPuzzleList = [];
        dailyListRead = false;
        randomDrawDue = true;
        SetSelectedDictionary();
        LoadPuzzleProgress();
        await SyncCurrentPuzzles();
        await SyncRandomPuzzles();
        await SyncListOfSolvedPuzzles();
    }

    public async Task SyncCurrentPuzzles()
    {
        Log.Info("SYNCING CURRENT PUZZLES");
        if (!Loaded)
            return;
        int dictionaryNr = PuzzleDictionary;
        string? reply = await PuzzleRequests.GetCurrentPuzzles(dictionaryNr, PlayerDataManager.Instance.MyPlayerNr);
        if (reply is null || Late(dictionaryNr))
            return;
        if (Downloaded(reply) is not { } puzzles)
            return;
        int now = Now;
        foreach (PuzzleData puzzle in puzzles)
        {
            puzzle.deadline_ts_local = PuzzleDeadline.DailyDeadline(puzzle.publish_date, Scene.Clock.LocalTimeZone);
            puzzle.is_random_puzzle = false;
            puzzle.last_sync_ts = now;
        }
        currentPuzzleList = puzzles;
        dailyListRead = true;
        AfterDownload();
    }

    /// <summary>
    /// Downloads random puzzles when they are due: at the first check after a load, and
    /// otherwise no sooner than <see cref="RandomPuzzleDownloadInterval"/> after the last, even when the list has run
    /// empty, since a draw the player has solved already would otherwise be asked for again at once, and for ever.
    /// </summary>
    public async Task SyncRandomPuzzles()
    {
        Log.Info("SYNCING RANDOM PUZZLES");
        if (!Loaded)
            return;
        int now = Now;
        bool waitHolds =
            lastRandomPuzzleDownloadTS > 0 && now - lastRandomPuzzleDownloadTS <= RandomPuzzleDownloadInterval;
        if (waitHolds && !randomDrawDue)
        {
            Log.Info("NO SYNC OF RANDOM PUZZLES REQUIRED (count = " + Wire.Text(randomPuzzleList.Count) + ")");
            return;
        }
        lastRandomPuzzleDownloadTS = now;
        randomDrawDue = false;
        int dictionaryNr = PuzzleDictionary;
        string? reply = await PuzzleRequests.GetRandomPuzzles(dictionaryNr, PlayerDataManager.Instance.MyPlayerNr);
        if (reply is null || Late(dictionaryNr))
            return;
        if (Downloaded(reply) is not { } puzzles)
            return;
        Log.Info("DOWNLOADED " + Wire.Text(puzzles.Count) + " RANDOM PUZZLES");
        now = Now;
        foreach (PuzzleData puzzle in puzzles)
        {
            puzzle.deadline_ts_local = now + PuzzleDeadline.RandomPuzzleSeconds;
            puzzle.is_random_puzzle = true;
            puzzle.last_sync_ts = now;
        }
        randomPuzzleList = puzzles;
        AfterDownload();
    }

    /// <summary>
    /// The games list's regular look: a random list that ran empty while the wait held the next draw back asks again
    /// once the wait is over, so that puzzles from the past come back without a restart.
    /// </summary>
    public void AskAgainForRandomPuzzlesWhenDue()
    {
        if (!Loaded || randomPuzzleList.Count > 0 || randomDrawDue || lastRandomPuzzleDownloadTS <= 0)
            return;
        if (Now - lastRandomPuzzleDownloadTS <= RandomPuzzleDownloadInterval)
            return;
        Scene.Tasks.Start(SyncRandomPuzzles(), "Random puzzles sync");
    }

    /// <summary>Marks solved every listed puzzle that the server knows the player has solved, on another device too.</summary>
    public async Task SyncListOfSolvedPuzzles()
    {
        if (!Loaded)
            return;
        int dictionaryNr = PuzzleDictionary;
        string? reply = await PuzzleRequests.GetSolvedPuzzlesList(dictionaryNr, PlayerDataManager.Instance.MyPlayerNr);
        if (reply is null || Late(dictionaryNr))
            return;
        reply = reply.Trim();
        Log.Info("SERVER RESPONSE (solved puzzles) = " + reply);
        if (reply.Length == 0 || ServerReplyText.IsError(reply))
            return;
        bool changed = false;
        foreach (int puzzleNr in PuzzleReplyReader.SolvedNumbers(reply))
        {
            if (GetPuzzleProgressObject(dictionaryNr, puzzleNr) is not { } progress)
                continue;
            changed |= progress.solved.Contains(false);
            for (int i = 0; i < progress.solved.Count; i++)
                progress.solved[i] = true;
        }
        if (!changed)
            return;
        SavePuzzleProgress();
        gameListPage.needToRefresh = true;
    }

    /// <summary>
    /// The puzzles of a reply, or null when it gives none to go by. An empty or error reply leaves the list and its
    /// progress as they were: only a download that can be read may drop the progress of puzzles it no longer holds.
    /// </summary>
    private List<PuzzleData>? Downloaded(string reply)
    {
        switch (PuzzleReplyReader.Read(reply, Settings.PayloadKey, out List<PuzzleData> puzzles, out int skipped))
        {
            case PuzzleReplyReader.Outcome.Refused:
                Log.Info("ERROR: Could not download puzzles");
                return null;
            case PuzzleReplyReader.Outcome.Unreadable:
                Log.Warning("A puzzle download could not be read");
                return null;
        }
        if (skipped > 0)
            Log.Warning("Left out " + Wire.Text(skipped) + " puzzles that could not be read");
        return puzzles;
    }

    /// <summary>A reply for the dictionary the player has since left would land in the other one's file.</summary>
    private bool Late(int dictionaryNr)
    {
        if (dictionaryNr == PuzzleDictionary)
            return false;
        Log.Info("Ignoring a puzzle reply for a dictionary no longer chosen");
        return true;
    }

    /// <summary>Before the login has loaded the puzzles there is no dictionary to ask for, and nothing is asked.</summary>
    private bool Loaded => PuzzleDictionary >= 0;

    // Whether the daily list holds a download read since the last load. Until it does, a daily puzzle missing from
    // the lists may only be one whose list has not come yet, and its progress must stay. The random list starts
    // empty at each load, so the first clean-up drops the random puzzles of the last run and their progress: a
    // random puzzle drawn again starts afresh.
    private bool dailyListRead;

    // A load empties the random list, so it draws whatever the time of the last draw.
    private bool randomDrawDue;

    private void AfterDownload()
    {
        gameListPage.needToRefresh = true;
        if (dailyListRead)
            DeleteOutdatedPuzzleProgressObjects();
        CreateMissingPuzzleProgressObjects();
        SavePuzzleProgress();
    }
}
