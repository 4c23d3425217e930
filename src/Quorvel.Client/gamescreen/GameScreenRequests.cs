namespace Quorvel.Client;

/// <summary>The requests of the game screen's turn flow, one typed method for each action.</summary>
public static class GameScreenRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>Plays a move. The server acts once on a repeated request, so the runner may retry it.</summary>
    public static Task SubmitMove(
        int gameNr,
        string words,
        string pcode,
        string themeEntries,
        Action<string> onReply,
        Action onNetworkError
    ) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("submitmove")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("words", words)
                .Add("pcode", pcode)
                .Add("t2kentries", themeEntries),
            onReply,
            onNetworkError,
            true
        );
}
