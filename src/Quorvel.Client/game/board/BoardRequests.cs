namespace Quorvel.Client;

/// <summary>The requests of the board, one typed method for each action.</summary>
public static class BoardRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>Asks the server whether the words of a move are in the game's dictionary.</summary>
    public static Task CheckMoveValidity(
        int gameNr,
        string words,
        int dictionaryNr,
        Action<string> onReply,
        Action onNetworkError
    ) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("checkmovevalidity")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("words", words)
                .Add("dictnr", dictionaryNr)
                .Add("abbs", "yes"),
            onReply,
            onNetworkError,
            true
        );

    /// <summary>Asks the server to pass a turn whose time is up; the trimmed reply, or null when it never came.</summary>
    public static Task<string?> AutoPass(int gameNr) =>
        Api.Request(RequestMethod.Get, new WebForm("autopass").Add("sessionid", Session).Add("gamenr", gameNr));
}
