namespace Quorvel.Client;

/// <summary>The game screen's turn actions besides a played move, one typed method for each.</summary>
public static class GameActionRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>Hands tiles back for new ones; the server acts once on a repeated proof, so the runner may retry.</summary>
    public static Task SwapTiles(string pcode, Action<string> onReply, Action onNetworkError) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("swaptiles").Add("sessionid", Session).Add("pcode", pcode),
            onReply,
            onNetworkError,
            false
        );

    public static Task Pass(int gameNr, Action<string> onReply, Action onNetworkError) =>
        OfGame("pass", gameNr, onReply, onNetworkError);

    public static Task AutoPassRemainingTurns(int gameNr, Action<string> onReply, Action onNetworkError) =>
        OfGame("autopassremainingturns", gameNr, onReply, onNetworkError);

    public static Task Resign(int gameNr, Action<string> onReply, Action onNetworkError) =>
        OfGame("resign", gameNr, onReply, onNetworkError);

    private static Task OfGame(string action, int gameNr, Action<string> onReply, Action onNetworkError) =>
        Api.RunnerCall(
            RequestMethod.Get,
            new WebForm(action).Add("sessionid", Session).Add("gamenr", gameNr),
            onReply,
            onNetworkError,
            true
        );

    /// <summary>Twelve more hours for the player in turn; one attempt, and the reply says whether they were given.</summary>
    public static Task<string?> GiveMoreTime(int gameNr, int turnPlayerNr, int myPlayerNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("givemoretime")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("turnplayernr", turnPlayerNr)
                .Add("myplayernr", myPlayerNr)
        );

    public static Task<string?> SendTurnReminder(int gameNr, int turnPlayerNr, int myPlayerNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("sendturnreminder")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("turnplayernr", turnPlayerNr)
                .Add("myplayernr", myPlayerNr)
        );

    /// <summary>Ends a game left idle for four weeks; the reply is not read, the next sync shows the end.</summary>
    public static Task<string?> ClaimVictory(int gameNr, int myPlayerNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("claimvictory").Add("sessionid", Session).Add("gamenr", gameNr).Add("playernr", myPlayerNr)
        );

    /// <summary>The rematch of a finished game: its number as text, an "ERROR" text, or null when no answer came.</summary>
    public static Task<string?> CreateRematchGame(int gameNr) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("createrematchgame").Add("sessionid", Session).Add("gamenr", gameNr)
        );

    public static Task AcceptInvitation(int gameNr, Action<string> onReply, Action onNetworkError) =>
        OfGame("acceptinvitation", gameNr, onReply, onNetworkError);

    public static Task DeclineInvitation(int gameNr, Action<string> onReply, Action onNetworkError) =>
        OfGame("declineinvitation", gameNr, onReply, onNetworkError);

    public static Task LeaveGame(int gameNr, Action<string> onReply, Action onNetworkError) =>
        OfGame("leavegame", gameNr, onReply, onNetworkError);

    public static Task UninvitePlayer(int gameNr, int playerNr, Action<string> onReply, Action onNetworkError) =>
        Api.RunnerCall(
            RequestMethod.Get,
            new WebForm("uninviteplayer").Add("sessionid", Session).Add("gamenr", gameNr).Add("playernr", playerNr),
            onReply,
            onNetworkError,
            true
        );

    /// <summary>My answer to the ready check of a clocked game that has filled up.</summary>
    public static Task<string?> SetReadyCheckInfo(int gameNr, int slotNr) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("setreadycheckinfo")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("slotnr", slotNr)
                .Add("isready", 1)
        );

    /// <summary>
    /// A new clocked game like one whose ready check failed, on the same board and open to random players; sent once.
    /// </summary>
    public static Task<string?> NewClockedGame(int myPlayerNr, string gameType, int timePerMove, string board) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("newgame")
                .Add("sessionid", Session)
                .Add("playernr", myPlayerNr)
                .Add("gametype", gameType)
                .Add("isfriendgame", 0)
                .Add("tpm", timePerMove)
                .Add("boardstring", board)
        );
}
