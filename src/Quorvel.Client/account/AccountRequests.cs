/*
 * Builds the server request behind each account action: a method names the action, adds its fields
 * and hands the form to the shared APIManager, and the reply comes back as raw text for the caller
 * to parse. Request repeats a failed attempt, SendOnce does not, and GetPublicPlayerData instead
 * goes through RunnerCall and a callback. Methods that read Session need a login to have stored it
 * first; those used to get logged in take what they need as parameters. Where a proof is sent, its
 * plain text is put together here and encrypted by Proof.
 */
namespace Quorvel.Client;

/// <summary>The requests of login, players and settings, one typed method for each action.</summary>
public static class AccountRequests
{
    /// <summary>
    /// Looked up at each use, so a manager instance set later is the one that gets the request.
    /// </summary>
    private static APIManager Api => APIManager.Instance;

    /// <summary>
    /// Read while a form is being built; a session that changes afterwards does not reach that
    /// form.
    /// </summary>
    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>
    /// The pass phrase has to be the one the server holds, or the server cannot read the proof.
    /// </summary>
    private static string Proof(string plain) => RequestProof.Encrypt(plain, AppServices.Settings.ProofPassPhrase);

    /// <returns>The reply, or null when every attempt failed. The proof carries the session.</returns>
    public static Task<string?> LoginSync(string proof) =>
        Api.Request(RequestMethod.Post, new WebForm("loginsync").Add("pcode", Proof(proof)));

    /// <summary>
    /// Sends neither session nor proof, so it can be called before any login.
    /// </summary>
    public static Task<string?> IdentifyPlayer(string nameOrEmail, string deviceCode) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("identifyplayer").Add("nameoremail", nameOrEmail).Add("devid", deviceCode)
        );

    /// <param name="pushToken">The token this device listens on, for the mail's login link; empty for none.</param>
    public static Task<string?> GetLoginCode(string email, string name, string pushToken) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("getlogincode")
                .Add("emailaddress", email)
                .Add("playername", name)
                .Add("newaccount", "0")
                .Add("pushtoken", pushToken)
        );

    /// <summary>Mails a new account's code; one attempt.</summary>
    public static Task<string?> MailNewAccountCode(string email, string name, bool saveEmail) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("getlogincode")
                .Add("sessionid", Session)
                .Add("emailaddress", email)
                .Add("playername", name)
                .Add("newaccount", "1")
                .Add("saveemail", saveEmail)
        );

    /// <summary>
    /// Email, name, code and device travel only inside the proof, put together by LoginProof.Code;
    /// no plain field repeats them.
    /// </summary>
    public static Task<string?> VerifyLoginCode(string email, string name, string code, string deviceId) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("verifylc").Add("pcode", Proof(LoginProof.Code(email, name, code, deviceId)))
        );

    /// <summary>A logged-in player without a name sends its session along, and is named instead.</summary>
    public static Task<string?> CreateNewAccount(string name, string deviceId, int language, string? sessionId)
    {
        // Field names belong to the request and differ between actions: the device is id here,
        // devid in IdentifyPlayer and devicecode in SetDeviceCode, so they cannot be made alike on
        // this side alone.
        var form = new WebForm("createnewaccount")
            .Add("playername", name)
            .Add("id", deviceId)
            .Add("fbid", "")
            .Add("appleid", "")
            .Add("GUIlan", language);
        // Null and empty both leave the field out altogether, which marks a request for a new
        // account.
        if (sessionId is { Length: > 0 })
            form.Add("sessionid", sessionId);
        // The optional field above is added without using Add's result, so this relies on Add
        // changing the form itself.
        return Api.Request(RequestMethod.Get, form);
    }

    /// <summary>One attempt; null when it failed.</summary>
    public static Task<string?> ChangeLoginCode(string code) =>
        Api.SendOnce(RequestMethod.Get, new WebForm("changelogincode").Add("sessionid", Session).Add("code", code));

    /// <summary>
    /// Typed as a plain Task: the caller can await the end of the attempt but does not get the
    /// reply.
    /// </summary>
    public static Task SetDeviceCode(string deviceCode, int playerNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("setcodelesslogindevicecode")
                .Add("sessionid", Session)
                .Add("devicecode", deviceCode)
                .Add("pnr", playerNr)
        );

    /// <summary>
    /// The number goes only inside the proof, as text.
    /// </summary>
    public static Task<string?> GetPlayerData(int myNr) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("getplayerdata").Add("sessionid", Session).Add("pcode", Proof(Wire.Text(myNr)))
        );

    /// <summary>
    /// The proof joins the player asked about and the one asking, in that order: player 7 asking
    /// about 12 gives "12#7". The reply goes to onReply, not into the returned task.
    /// </summary>
    public static Task GetPublicPlayerData(int playerNr, int myNr, Action<string> onReply) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("getpublicplayerdata")
                .Add("sessionid", Session)
                .Add("playernr", playerNr)
                .Add("pcode", Proof(Wire.Text(playerNr) + "#" + Wire.Text(myNr))),
            onReply,
            null,
            false
        );

    /// <summary>
    /// Same proof order as for a single player, with the joined list before the "#"; the numbers
    /// are not repeated in a plain field.
    /// </summary>
    public static Task<string?> GetPublicPlayerDataMulti(IEnumerable<int> playerNrs, int myNr) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("getpublicplayerdatamulti")
                .Add("sessionid", Session)
                .Add("pcode", Proof(Wire.Join(playerNrs) + "#" + Wire.Text(myNr)))
        );

    /// <summary>
    /// Its proof has the same plain text as GetPlayerData's; only the action name tells the two
    /// requests apart.
    /// </summary>
    public static Task<string?> GetAchievementData(int myNr) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("getachievementdata").Add("sessionid", Session).Add("pcode", Proof(Wire.Text(myNr)))
        );

    /// <summary>One attempt: the settings fall back to the defaults for this run when it fails.</summary>
    public static Task<string?> GetGameSettings(int myNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("getgamesettings").Add("sessionid", Session).Add("pcode", Proof(Wire.Text(myNr)))
        );

    /// <summary>
    /// One attempt, null when it failed. The settings go as the caller serialised them.
    /// </summary>
    public static Task<string?> SaveGameSettings(int myNr, string json) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("savegamesettings")
                .Add("sessionid", Session)
                .Add("pcode", Proof(Wire.Text(myNr)))
                .Add("gamesettings", json)
        );

    /// <summary>
    /// The session alone says whose colours these are, and the reply is not handed on.
    /// </summary>
    public static Task SaveBoardColors(string colorString) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("updateplayerboardcolors").Add("sessionid", Session).Add("boardcolorstring", colorString)
        );

    /// <summary>
    /// The player's number goes as a plain field here, without a proof.
    /// </summary>
    public static Task<string?> SyncPlayedSongs(int myNr) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("synctop2000playerdata").Add("sessionid", Session).Add("playernr", myNr)
        );

    /// <summary>
    /// The session ties the token to a player, so this has to follow the login.
    /// </summary>
    public static Task<string?> StoreFcmToken(string token) =>
        Api.Request(RequestMethod.Post, new WebForm("storeFCMtoken").Add("sessionid", Session).Add("token", token));
}
