namespace Quorvel.Client;

/// <summary>The requests of server announcements, one typed method for each action.</summary>
public static class AnnouncementRequests
{
    /// <summary>The announcement for this player, tried once: the next check comes ten minutes later anyway.</summary>
    public static Task<string?> GetAnnouncement() =>
        APIManager.Instance.SendOnce(
            RequestMethod.Post,
            new WebForm("getannouncement")
                .Add("sessionid", SessionDataManager.Instance.sessionData.session_id)
                .Add("playernr", PlayerDataManager.Instance.MyPlayerNr)
        );
}
