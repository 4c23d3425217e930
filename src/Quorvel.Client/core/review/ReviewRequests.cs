namespace Quorvel.Client;

/// <summary>The requests of the review prompt, one typed method for each action.</summary>
public static class ReviewRequests
{
    /// <summary>How the prompt ended: "SUCCESS", "ERROR1" (no flow given) or "ERROR2" (the flow failed). Sent once.</summary>
    public static Task ReviewPromptLog(string msg) =>
        APIManager.Instance.SendOnce(
            RequestMethod.Get,
            new WebForm("gprlog")
                .Add("sessionid", SessionDataManager.Instance.sessionData.session_id)
                .Add("playernr", PlayerDataManager.Instance.MyPlayerNr)
                .Add("msg", msg)
        );
}
