namespace Quorvel.Client;

/// <summary>The requests of the account page, one typed method for each action.</summary>
public static class AccountPageRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>A new player name; the reply says "ERROR" with "taken" when another player has it.</summary>
    public static Task UpdatePlayerName(string name, Action<string> onReply) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("updateplayername").Add("sessionid", Session).Add("playername", name),
            onReply,
            null,
            true
        );

    public static Task UpdatePlayerEmail(string address, Action<string> onReply) =>
        Api.RunnerCall(
            RequestMethod.Get,
            new WebForm("updateplayeremail").Add("sessionid", Session).Add("emailaddress", address),
            onReply,
            null,
            true
        );

    public static Task UpdatePlayerLocation(string location, Action<string> onReply) =>
        Api.RunnerCall(
            RequestMethod.Post,
            new WebForm("updateplayerlocation").Add("sessionid", Session).Add("location", location),
            onReply,
            null,
            true
        );

    /// <summary>Whether strangers may chat; tried once. The reply tells whether the switch may keep its state.</summary>
    public static Task<string?> SetChatEnabledStatus(bool enabled) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("setchatenabledstatus").Add("sessionid", Session).Add("status", enabled ? "1" : "0")
        );

    /// <summary>Removes the account; a login within 14 days restores it. Tried once.</summary>
    public static Task<string?> DeactivateAccount() =>
        Api.SendOnce(RequestMethod.Get, new WebForm("deactivateaccount").Add("sessionid", Session));

    /// <summary>Names the player who recruited this one; a reply with "ERROR" anywhere is a refusal.</summary>
    public static Task<string?> SubmitRecruiterId(int recruiterNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("submitrecruiterid").Add("sessionid", Session).Add("recruiterid", recruiterNr)
        );

    /// <summary>The interface language, so that what the server writes follows it; sent once, the reply unread.</summary>
    public static Task SetGUIlan(int language) =>
        Api.SendOnce(RequestMethod.Get, new WebForm("setGUIlan").Add("sessionid", Session).Add("GUIlan", language));

    /// <summary>A testimonial with its stars; tried as every request is, and its outcome is shown.</summary>
    public static Task<string?> SubmitTestimonial(string testimonial, int rating) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("submittestimonial")
                .Add("sessionid", Session)
                .Add("testimonial", testimonial)
                .Add("rating", rating)
        );

    /// <summary>
    /// Asks the server for support's opening message in the player's own, still empty support chat. The session
    /// says who asks; the server writes its fixed welcome in the given language, and nothing else.
    /// </summary>
    public static Task<string?> PostSupportWelcome(string chatId, int language) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("postsupportwelcome")
                .Add("sessionid", Session)
                .Add("identifier", chatId)
                .Add("GUIlan", language)
        );
}
