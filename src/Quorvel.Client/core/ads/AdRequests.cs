namespace Quorvel.Client;

/// <summary>The requests of advertisements, one typed method for each action.</summary>
public static class AdRequests
{
    /// <summary>Records what became of an interstitial decision. Nobody reads the reply, and a failure is let go.</summary>
    public static Task RegisterAdFate(AdFate fate) =>
        APIManager.Instance.RunnerCall(
            RequestMethod.Post,
            new WebForm("registerafc")
                .Add("sessionid", SessionDataManager.Instance.sessionData.session_id)
                .Add("playernr", PlayerDataManager.Instance.MyPlayerNr)
                .Add("afc", (int)fate),
            null,
            null,
            false
        );
}
