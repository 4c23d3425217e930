/*
 * Builds the four server calls that DeepLinkManager makes for one invite link, in order: look the
 * token up, connect the two players, then join the game or enter the tournament. Nothing is kept
 * here; the session id and player number are read anew for each request, so the login must have
 * finished first.
 */
namespace Quorvel.Client;

/// <summary>
/// The requests that follow an invite link. Each carries the link's token: the server admits a player into a private
/// game, a tournament or someone's contacts only with it.
/// </summary>
public static class DeepLinkRequests
{
    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    private static int Me => PlayerDataManager.Instance.MyPlayerNr;

    public static Task<string?> GetDeepLinkData(string token) =>
        APIManager.Instance.SendOnce(
            RequestMethod.Get,
            new WebForm("getdeeplinkdata").Add("sessionid", Session).Add("token", token)
        );

    /// <summary>
    /// Hands back no reply: the caller only waits for it to end before reloading the player data.
    /// </summary>
    public static Task ConnectInvitedPlayer(int inviterNr, string token) =>
        APIManager.Instance.RunnerCall(
            RequestMethod.Post,
            new WebForm("connectinvitedplayer")
                .Add("sessionid", Session)
                .Add("invitedplayernr", Me)
                .Add("inviterplayernr", inviterNr)
                .Add("token", token),
            null,
            null,
            false
        );

    public static Task<string?> JoinGame(int gameNr, int inviterNr, string token) =>
        APIManager.Instance.SendOnce(
            RequestMethod.Get,
            new WebForm("joingame")
                .Add("sessionid", Session)
                .Add("gamenr", gameNr)
                .Add("inviterplayernr", inviterNr)
                .Add("token", token)
        );

    /// <summary>
    /// The player enters himself, so the list of player numbers holds just his own.
    /// </summary>
    public static Task<string?> InvitePlayerToTournament(int tournamentNr, string token) =>
        APIManager.Instance.SendOnce(
            RequestMethod.Get,
            new WebForm("inviteplayertotournament")
                .Add("sessionid", Session)
                .Add("tournamentnr", tournamentNr)
                .Add("playernrs", Me)
                .Add("token", token)
        );
}
