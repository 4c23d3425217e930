/*
 * Each method builds a form for one action and hands it to one of four senders: Api.Request,
 * Api.SendOnce, the private Runner around Api.RunnerCall, or, for chat text alone, WebAttempt.
 * Every form carries the session id, read from SessionDataManager while the form is built, so the
 * session data must be there before the first call. Replies come back as raw text, with nothing
 * parsed here, and callers must allow for null. The class keeps no state, and no cached list of
 * friends, rooms or messages changes through it.
 */
namespace Quorvel.Client;

/// <summary>The requests of chat and contacts, one typed method for each action.</summary>
public static class ChatRequests
{
    private static APIManager Api => APIManager.Instance;

    /// <summary>
    /// Evaluated anew at each use, so a form takes the session held at the moment it is built, not
    /// one remembered from start-up.
    /// </summary>
    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>
    /// The signed-in player's own number. Methods that take a playerNr argument send that number
    /// instead, though the field is called "playernr" in both cases.
    /// </summary>
    private static int Me => SessionDataManager.Instance.sessionData.player_nr;

    /// <summary>The messages after the highest held, for the rooms of the list "room,highest,room,highest".</summary>
    public static Task<string?> GetChatMessages(string roomListText, bool createIfNotExists) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("getchatmessages")
                .Add("pcode", Utilities.Instance.EncryptString(roomListText))
                .Add("createflag", createIfNotExists)
                .Add("playernr", Me)
                .Add("sessionid", Session)
        );

    /// <summary>Once, for the stranger popup's preview: every message of one room.</summary>
    public static Task<string?> GetChatPreview(long roomNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("getchatmessages")
                .Add("pcode", Utilities.Instance.EncryptString(Wire.Text(roomNr) + ",0"))
                .Add("createflag", false)
                .Add("sessionid", Session)
        );

    /// <summary>
    /// The ids travel as one comma-separated field, so no id may hold a comma itself; an empty
    /// sequence sends an empty list and still makes the request.
    /// </summary>
    public static Task<string?> GetChatRoomNrs(IEnumerable<string> chatIds) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("getchatroomnrs").Add("idlist", string.Join(",", chatIds)).Add("sessionid", Session)
        );

    /// <summary>
    /// The form names the player and no room, whereas the matching reset below works on a single
    /// room.
    /// </summary>
    public static Task<string?> GetNrOfUnreadMsgs() =>
        Api.Request(RequestMethod.Post, new WebForm("getnrofunreadmsgs").Add("playernr", Me).Add("sessionid", Session));

    /// <summary>
    /// The return type is a plain Task: a caller can wait for the attempt to end but does not get
    /// the reply. Here "pcode" carries the encrypted player number, while for "getchatmessages" the
    /// same field carries the room list, so its content depends on the action.
    /// </summary>
    public static Task ResetNrOfUnreadMsgs(long roomNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("resetnrofunreadmsgs")
                .Add("roomnr", roomNr)
                .Add("pcode", Utilities.Instance.EncryptString(Wire.Text(Me)))
                .Add("sessionid", Session)
        );

    public static Task ClearBlockedChatNotificationList() =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("clearblockedchatnotificationlist").Add("playernr", Me).Add("sessionid", Session)
        );

    public static Task<string?> GetChatRoomData(long roomNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("getchatroomdata").Add("roomnr", roomNr).Add("sessionid", Session)
        );

    /// <summary>One message to the chat script, sent once with its long time-out.</summary>
    /// <returns>The trimmed reply, or null when it did not arrive.</returns>
    public static async Task<string?> SubmitChat(string chatId, long roomNr, string text)
    {
        // Names and values stand in two parallel lists and belong together by position: "roomnr"
        // is third in the first, and the room number third in the second. A field added to one
        // list needs its value at the same place in the other.
        var form = new WebForm(
            ["sessionid", "identifier", "roomnr", "chatmsg"],
            [Session, chatId, Wire.Text(roomNr), text]
        );
        // This send bypasses Api because it has its own script address and time-out. The 120
        // seconds run on the scene clock's provider.
        WebAttempt attempt = await WebAttempt.Send(
            QuorvelApp.Current.Http,
            RequestMethod.Post,
            Settings.ScriptUrl("submit_chat.php"),
            form,
            TimeSpan.FromSeconds(ChatSubmitTimeoutSeconds),
            QuorvelApp.Current.Scene.Clock.Provider
        );
        // Null says only that no reply came. The script may still have received the message, so a
        // caller that sends the text again could post it twice.
        if (!attempt.Replied)
            return null;
        // Only the script's own error text logs out; what the message said never does.
        APIManager.Instance.PrintWebrequestError(attempt);
        // The reply is handed back whatever the error check above found in it, so the caller still
        // has to read it to learn whether the message was accepted.
        return attempt.Reply;
    }

    /// <summary>A chat message may wait long on a poor line; it is sent only once.</summary>
    public const int ChatSubmitTimeoutSeconds = 120;

    /// <summary>
    /// Registering and unregistering share all five fields and differ in the action name alone:
    /// with isUnregisterRequest true the form goes to "unregisteremojiresponsetochat". The index is
    /// the position of the emoji in the list of reactions, not the emoji itself.
    /// </summary>
    public static Task<string?> Reaction(long chatRoomNr, long chatMsgNr, int emojiIndex, bool isUnregisterRequest) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm(isUnregisterRequest ? "unregisteremojiresponsetochat" : "registeremojiresponsetochat")
                .Add("sessionid", Session)
                .Add("playernr", Me)
                .Add("chatmsgnr", chatMsgNr)
                .Add("emojiidx", emojiIndex)
                .Add("chatroomnr", chatRoomNr)
        );

    /// <summary>
    /// Two players are named: the reported one comes from the caller, the reporting one is the
    /// signed-in player. Swapping them would turn the report round.
    /// </summary>
    public static Task<string?> ReportChatMsg(long chatRoomNr, int reportedPlayerNr, long chatMsgNr, string msg) =>
        Runner(
            RequestMethod.Post,
            new WebForm("reportchatmsg")
                .Add("sessionid", Session)
                .Add("chatroomnr", chatRoomNr)
                .Add("reportedplayernr", reportedPlayerNr)
                .Add("reportingplayernr", Me)
                .Add("chatmsgnr", chatMsgNr)
                .Add("msg", msg)
        );

    /// <summary>
    /// Room and message are named but no player; the session id alone tells who is asking.
    /// </summary>
    public static Task<string?> DeleteChatMsg(long chatRoomNr, long chatMsgNr) =>
        Runner(
            RequestMethod.Post,
            new WebForm("deletechatmsg")
                .Add("sessionid", Session)
                .Add("chatroomnr", chatRoomNr)
                .Add("chatmsgnr", chatMsgNr)
        );

    public static Task<string?> ResetTimeoutsAndResigns(int playerNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("resettimeoutsandresigns").Add("sessionid", Session).Add("playernr", playerNr)
        );

    /// <summary>
    /// Same action and fields as FindPlayerOnce; the two differ only in the sender, so a change to
    /// the form belongs in both.
    /// </summary>
    public static Task<string?> FindPlayer(string playerStr) =>
        Api.Request(RequestMethod.Get, new WebForm("findplayer").Add("sessionid", Session).Add("playerstr", playerStr));

    /// <summary>Once: the selector's search waits for its reply alone.</summary>
    public static Task<string?> FindPlayerOnce(string playerStr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("findplayer").Add("sessionid", Session).Add("playerstr", playerStr)
        );

    /// <summary>
    /// The one runner action that lets its caller leave out the spinner, by passing false.
    /// </summary>
    public static Task<string?> AddFriend(int playerNr, bool showSpinner = true) =>
        Runner(RequestMethod.Get, PlayerForm("addfriend", playerNr), showSpinner);

    /// <summary>
    /// Sends the request only. The contacts page is built from ChatPlayers.friend_list, so a
    /// removed friend keeps the row until that list changes too.
    /// </summary>
    public static Task<string?> RemoveFriend(int playerNr) =>
        Runner(RequestMethod.Get, PlayerForm("removefriend", playerNr));

    public static Task<string?> RemoveRecentOpponent(int playerNr) =>
        Runner(RequestMethod.Get, PlayerForm("removerecentopponent", playerNr));

    /// <summary>
    /// The reason is added to the shared player form, which is possible because Add returns the
    /// form.
    /// </summary>
    public static Task<string?> BlockPlayer(int playerNr, string reason) =>
        Runner(RequestMethod.Get, PlayerForm("blockplayer", playerNr).Add("reason", reason));

    public static Task<string?> UnblockPlayer(int playerNr) =>
        Runner(RequestMethod.Get, PlayerForm("unblockplayer", playerNr));

    public static Task<string?> IncreaseProfilePictureRejectCount(int playerNr) =>
        Runner(RequestMethod.Get, PlayerForm("increaseprofilepicturerejectcount", playerNr));

    /// <summary>
    /// A repeat after a lost reply could mail the friend twice, hence SendOnce and not the runner.
    /// </summary>
    public static Task<string?> SendInvitationEmail(string friendEmail, string myEmail, string myPlayerName) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("sendinvitationemail")
                .Add("sessionid", Session)
                .Add("friendemail", friendEmail)
                .Add("myemail", myEmail)
                .Add("myplayername", myPlayerName)
        );

    /// <summary>
    /// Common start of the six actions aimed at one player. Here "playernr" is the player acted
    /// upon, not the signed-in one.
    /// </summary>
    private static WebForm PlayerForm(string action, int playerNr) =>
        new WebForm(action).Add("sessionid", Session).Add("playernr", playerNr);

    /// <summary>Through the runner, with the spinner: the reply, or null when every attempt failed.</summary>
    private static async Task<string?> Runner(RequestMethod method, WebForm form, bool showSpinner = true)
    {
        // Stays null unless the callback below runs, which is how failure reaches the caller.
        string? reply = null;
        // The await must come before the return: the lambda fills the captured variable while the
        // call is running.
        await Api.RunnerCall(method, form, text => reply = text, null, showSpinner);
        return reply;
    }
}
