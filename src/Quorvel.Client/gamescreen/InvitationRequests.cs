namespace Quorvel.Client;

/// <summary>The requests of inviting into a game and joining one from its preview, one typed method for each.</summary>
public static class InvitationRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>Takes the free seat of a game open to random players; joining twice is joining once.</summary>
    public static Task<string?> JoinGame(int gameNr) =>
        Api.Request(RequestMethod.Get, new WebForm("joingame").Add("sessionid", Session).Add("gamenr", gameNr));

    /// <summary>Stores the host's two ways of filling the seats; the reply says whether the server took them.</summary>
    public static Task UpdateGameInvitationInfo(
        int gameNr,
        string gameType,
        int playerNr,
        bool automaticInvite,
        bool manualInvite,
        Action<string> onReply
    ) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("updategameinvitationinfo")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("gametype", gameType)
                .Add("playernr", playerNr)
                .Add("invitationlink", "")
                .Add("automaticinvitationswitch", automaticInvite ? "1" : "0")
                .Add("manualinvitationswitch", manualInvite ? "1" : "0"),
            onReply,
            null,
            false
        );

    public static Task GetGameInvitationInfo(int gameNr, int playerNr, Action<string> onReply) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("getgameinvitationinfo")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("playernr", playerNr),
            onReply,
            null,
            false
        );

    public static Task InvitePlayerToGame(
        int gameNr,
        int playerNr,
        int slotNr,
        Action<string> onReply,
        Action onNetworkError
    ) =>
        Api.RunnerCall(
            RequestMethod.Get,
            new WebForm("inviteplayertogame")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("playernr", playerNr)
                .Add("slotnr", slotNr),
            onReply,
            onNetworkError,
            true
        );
}
