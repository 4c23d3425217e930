namespace Quorvel.Client;

/// <summary>The requests of the shell, one typed method for each action.</summary>
public static class CoreRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>Sent once; nobody reads the reply.</summary>
    public static Task Logout(string sessionId) =>
        Api.SendOnce(RequestMethod.Get, new WebForm("logout").Add("sessionid", sessionId));

    /// <summary>An unexpected failure, for the server's error log. The reply is ignored.</summary>
    public static Task ReportError(int playerNr, string message) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("reporterror").Add("sessionid", Session).Add("playernr", playerNr).Add("msg", message),
            null,
            null,
            false
        );

    /// <summary>Starts a new game in which the player invites the one whose link led to a game that is gone.</summary>
    public static Task CreateCounterInviteGame(
        int gameNr,
        int inviterNr,
        int invitedNr,
        Action<string> onReply,
        Action onNetworkError
    ) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("createcounterinvitegame")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("playernrinviter", inviterNr)
                .Add("playernrinvited", invitedNr),
            onReply,
            onNetworkError,
            false
        );
}
