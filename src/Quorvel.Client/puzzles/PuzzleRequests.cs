namespace Quorvel.Client;

/// <summary>The requests of the puzzle store, one typed method for each action.</summary>
public static class PuzzleRequests
{
    private static APIManager Api => APIManager.Instance;

    /// <summary>The daily puzzles of a dictionary; null when every attempt failed.</summary>
    public static Task<string?> GetCurrentPuzzles(int dictionaryNr, int playerNr) =>
        Api.Request(RequestMethod.Get, PuzzleForm("getcurrentpuzzles", dictionaryNr, playerNr));

    /// <summary>A draw of puzzles from the past, in one attempt: a missed draw comes with the next check.</summary>
    public static async Task<string?> GetRandomPuzzles(int dictionaryNr, int playerNr)
    {
        string? reply = await Api.SendOnce(RequestMethod.Get, PuzzleForm("getrandompuzzles", dictionaryNr, playerNr));
        if (reply is not null && ServerReplyText.IsInvalidSession(reply))
            SessionDataManager.Instance.Logout();
        return reply;
    }

    /// <summary>The numbers of the puzzles of a dictionary the player has solved; null when every attempt failed.</summary>
    public static Task<string?> GetSolvedPuzzlesList(int dictionaryNr, int playerNr) =>
        Api.Request(RequestMethod.Get, PuzzleForm("getsolvedpuzzleslist", dictionaryNr, playerNr));

    /// <summary>
    /// Checks the words of an answer against the dictionary: the main word first, then the cross words. They travel
    /// enciphered, so that nobody reads a solution along.
    /// </summary>
    /// <returns>The trimmed reply; null when every attempt failed.</returns>
    public static Task<string?> CheckWords(int dictionaryNr, IEnumerable<string> words) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("checkwords")
                .Add("dictnr", dictionaryNr)
                .Add("words", Utilities.Instance.EncryptString(string.Join(',', words)))
        );

    /// <summary>Registers a puzzle that the player solved alone; the reply is "times solved#first solver".</summary>
    public static Task RegisterPuzzleAsSolved(
        PuzzleProgress progress,
        Action<string> onReply,
        Action? onNetworkError
    ) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("registerpuzzleassolved")
                .Add("sessionid", SessionDataManager.Instance.sessionData.session_id)
                .Add(
                    "pcode",
                    Utilities.Instance.EncryptString(
                        PuzzleAnswer.RegistrationProofText(PlayerDataManager.Instance.MyPlayerNr, progress)
                    )
                ),
            onReply,
            onNetworkError,
            false
        );

    /// <summary>How often a puzzle was solved and by whom first, "times#name"; null when every attempt failed.</summary>
    public static Task<string?> GetPuzzleSolutionStats(int dictionaryNr, int puzzleNr) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("getpuzzlesolutionstats").Add("dictionarynr", dictionaryNr).Add("puzzlenr", puzzleNr)
        );

    private static WebForm PuzzleForm(string action, int dictionaryNr, int playerNr) =>
        new WebForm(action)
            .Add("sessionid", SessionDataManager.Instance.sessionData.session_id)
            .Add("dictionarynr", dictionaryNr)
            .Add("playernr", playerNr);
}
