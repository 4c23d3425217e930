namespace Quorvel.Client;

/// <summary>
/// Every exchange with the game server. The runner (<see cref="APICall_GET"/>, <see cref="APICall_POST"/>) makes up to
/// 20 attempts and hands every reply to its handler; a request task (<see cref="Request"/>) makes up to 21 and closes
/// with <see cref="PrintWebrequestError"/>. Both follow <see cref="StandardRetrySchedule"/>. Replies and URLs are never
/// logged: they carry sessions, codes and chat text.
/// </summary>
public sealed class APIManager : SingletonComponent<APIManager>
{
    public List<string> API_URLs = [];

    /// <summary>The endpoint of the game script that every request uses.</summary>
    public string API_URL = "";

    public int webRequestDefaultTimeoutTime = StandardRetrySchedule.DefaultTimeoutSeconds;

    protected override void OnStart()
    {
        webRequestDefaultTimeoutTime = StandardRetrySchedule.DefaultTimeoutSeconds;
        API_URLs = [.. Settings.API_URLs];
        API_URL = API_URLs[0];
    }

    public Task APICall_GET(
        string[] keys,
        string[] values,
        Action<string>? RequestResponseHandler,
        Action? OnNetworkError,
        bool showLoadingCircle
    ) =>
        RunnerCall(
            RequestMethod.Get,
            new WebForm(keys, values),
            RequestResponseHandler,
            OnNetworkError,
            showLoadingCircle
        );

    public Task APICall_POST(
        string[] keys,
        string[] values,
        Action<string>? RequestResponseHandler,
        Action? OnNetworkError,
        bool showLoadingCircle
    ) =>
        RunnerCall(
            RequestMethod.Post,
            new WebForm(keys, values),
            RequestResponseHandler,
            OnNetworkError,
            showLoadingCircle
        );

    /// <summary>The runner with a typed form: the reply goes to the handler as it is, an error text included.</summary>
    public async Task RunnerCall(
        RequestMethod method,
        WebForm form,
        Action<string>? RequestResponseHandler,
        Action? OnNetworkError,
        bool showLoadingCircle
    )
    {
        if (method == RequestMethod.Get)
            Log.Info("STARTING API GET CALL");
        if (showLoadingCircle)
            LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            WebAttempt arrived = await Attempts(method, form, ownTask: true);
            if (arrived.Replied)
            {
                Log.Info("serverResponse=[" + form.Action + ", " + Wire.Text(arrived.Reply.Length) + " characters]");
                RequestResponseHandler?.Invoke(arrived.Reply);
            }
            else
                OnNetworkError?.Invoke();
        }
        finally
        {
            if (showLoadingCircle)
                LoadingCircleManager.Instance.Hide();
            Log.Info(method == RequestMethod.Get ? "DONE WITH API GET CALL" : "DONE WITH API POST CALL");
        }
    }

    /// <summary>
    /// A request task: the trimmed reply, or null when every attempt failed. It closes on the last attempt as every
    /// request task does: a failure is logged by its kind, and a reply that is an error text for an invalid session
    /// logs the player out and still comes back for the caller to read.
    /// </summary>
    public async Task<string?> Request(RequestMethod method, WebForm form)
    {
        WebAttempt last = await Attempts(method, form, ownTask: false);
        return PrintWebrequestError(last) ? null : last.Reply;
    }

    /// <summary>One attempt, no retry: for requests whose reply nobody reads, such as logout.</summary>
    public async Task<string?> SendOnce(RequestMethod method, WebForm form)
    {
        var attempt = await Send(method, form, webRequestDefaultTimeoutTime);
        return attempt.Replied ? attempt.Reply : null;
    }

    /// <summary>True when the attempt failed; a reply that reports an invalid session logs the player out.</summary>
    public bool PrintWebrequestError(WebAttempt www)
    {
        switch (www.Failure)
        {
            case WebFailure.Connection:
                Log.Info("Connection Error: " + www.Error);
                return true;
            case WebFailure.Protocol:
                Log.Info("Protocol Error: " + www.Error);
                return true;
            case WebFailure.DataProcessing:
                Log.Info("Data processing Error: " + www.Error);
                return true;
        }
        // Only an error text counts: a chat line or a location with these words must not log its readers out.
        if (ServerReplyText.IsInvalidSession(www.Reply))
            SessionDataManager.Instance.Logout();
        return false;
    }

    /// <remarks>
    /// The runner tests the wait before each attempt, so it still waits after its 20th failure; a request task tests
    /// after each failure, so its 21st failure ends it at once. Either way the last attempt comes back, failed or not.
    /// </remarks>
    private async Task<WebAttempt> Attempts(RequestMethod method, WebForm form, bool ownTask)
    {
        float wait = StandardRetrySchedule.FirstWait;
        long timeout = webRequestDefaultTimeoutTime;
        WebAttempt result = new(WebFailure.Connection, "", "");
        while (true)
        {
            if (ownTask && wait >= StandardRetrySchedule.GiveUpWait)
                return result;
            result = await Send(method, form, timeout);
            if (result.Replied)
                return result;
            if (!ownTask && wait >= StandardRetrySchedule.GiveUpWait)
                return result;
            if (ownTask)
            {
                Log.Info(
                    "API "
                        + (method == RequestMethod.Get ? "GET" : "POST")
                        + " Error: "
                        + form.Action
                        + ": "
                        + result.Error
                );
                PoorConnectionIndicatorManager.Instance.ShowPoorConnectionIndicatorWrapper();
            }
            else
            {
                Log.Info(
                    "WEBREQUEST FAILED - TRYING AGAIN IN "
                        + wait.ToString("0.0", CultureInfo.InvariantCulture)
                        + " SECONDS (error="
                        + form.Action
                        + ": "
                        + result.Error
                        + ")"
                );
                Scene.Tasks.Start(
                    PoorConnectionIndicatorManager.Instance.ShowPoorConnectionIndicator(),
                    "Poor connection"
                );
            }
            await Scene.Tasks.Delay(wait);
            timeout *= 2;
            wait *= StandardRetrySchedule.WaitGrowth;
        }
    }

    private Task<WebAttempt> Send(RequestMethod method, WebForm form, long timeoutSeconds) =>
        WebAttempt.Send(
            QuorvelApp.Current.Http,
            method,
            API_URL,
            form,
            StandardRetrySchedule.TimeoutOf(timeoutSeconds),
            Scene.Clock.Provider
        );
}
