namespace Quorvel.Client;

/// <summary>The requests of server announcements, one typed method for each action.</summary>
public static class AnnouncementRequests
{
    /// <summary>
    /// The announcement for this player, or null when the attempt failed. Tried once: the next check comes ten minutes
    /// later anyway. A reply that the session is invalid logs the player out, as every request task's does.
    /// </summary>
    public static async Task<string?> GetAnnouncement()
    {
        string? reply = await APIManager.Instance.SendOnce(
            RequestMethod.Post,
            new WebForm("getannouncement")
                .Add("sessionid", SessionDataManager.Instance.sessionData.session_id)
                .Add("playernr", PlayerDataManager.Instance.MyPlayerNr)
        );
        if (reply is not null && ServerReplyText.IsInvalidSession(reply))
            SessionDataManager.Instance.Logout();
        return reply;
    }
}
