namespace Quorvel.Client;

/// <summary>Sends an unexpected failure to the server, with its context and trace.</summary>
public static class ErrorReport
{
    public static void Send(string context, Exception failure)
    {
        Log.Error(context, failure);
        string message = context + ": " + failure.Message + "\n\n" + failure.StackTrace;
        if (APIManager.Exists() && SessionDataManager.Exists())
            QuorvelApp.Current.Scene.Tasks.Start(
                CoreRequests.ReportError(PlayerDataManager.Instance.MyPlayerNr, message),
                "Reporting an error"
            );
    }
}
