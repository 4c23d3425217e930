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

    private static WebForm PuzzleForm(string action, int dictionaryNr, int playerNr) =>
        new WebForm(action)
            .Add("sessionid", SessionDataManager.Instance.sessionData.session_id)
            .Add("dictionarynr", dictionaryNr)
            .Add("playernr", playerNr);
}
