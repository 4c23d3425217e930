namespace Quorvel.Client;

/// <summary>
/// The client's end of the push stream: a token from the server, one long-lived event stream for it, and a reconnect
/// that names the last id seen, so nothing sent meanwhile is lost. Waits follow the app's clock.
/// </summary>
public sealed class PushClient(Action<Dictionary<string, string>> onMessage)
{
    /// <summary>A stream silent for this long is taken for dead: the server beats every 15 s.</summary>
    public static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(45);

    /// <summary>Waits before a reconnect, growing to the last.</summary>
    private static readonly float[] ReconnectWaits = [1, 2, 5, 10, 30];

    private string lastEventId = "";
    private bool running;

    public string Token { get; private set; } = "";

    /// <summary>The stream is connected now.</summary>
    public bool Open { get; private set; }

    /// <summary>Raised when the server forgot the token and a new one was fetched: it must be stored again.</summary>
    public event Action? TokenRenewed;

    /// <summary>The run this stream belongs to: when its scene ends, so does the stream, whatever run comes next.</summary>
    private readonly QuorvelApp App = QuorvelApp.Current;

    private readonly CancellationTokenSource ended = Ended(QuorvelApp.Current.Scene);

    private static CancellationTokenSource Ended(Scene scene)
    {
        var source = new CancellationTokenSource();
        scene.OnEnd(source.Cancel);
        return source;
    }

    private Task<string>? fetching;

    /// <returns>A fresh token from the server, or "" when it could not be had. Callers at once share one fetch.</returns>
    public Task<string> FetchToken() => fetching is { IsCompleted: false } ? fetching : fetching = FetchOnce();

    private async Task<string> FetchOnce()
    {
        try
        {
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(15), App.Scene.Clock.Provider);
            using var both = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, ended.Token);
            using var reply = await App.Http.PostAsync(App.Settings.ScriptUrl("push/token"), null, both.Token);
            Token = reply.IsSuccessStatusCode ? (await reply.Content.ReadAsStringAsync(both.Token)).Trim() : "";
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or OperationCanceledException
                        or IOException
                        or ObjectDisposedException
            )
        {
            Token = "";
        }
        return Token;
    }

    /// <summary>Keeps the stream open for the rest of the run; a second call does nothing.</summary>
    public async Task Run()
    {
        if (running)
            return;
        running = true;
        int failures = 0;
        while (!App.Scene.Ended)
        {
            if (Token.Length == 0 && (await FetchToken()).Length > 0)
                TokenRenewed?.Invoke();
            if (Token.Length > 0 && await Listen())
                failures = 0;
            else
                failures++;
            await App.Scene.Tasks.Delay(ReconnectWaits[Math.Min(failures, ReconnectWaits.Length - 1)]);
        }
    }

    /// <returns>Whether the stream was open for a while before it ended.</returns>
    private async Task<bool> Listen()
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(ended.Token);
        using var quiet = new CancellationTokenSource(SilenceLimit, App.Scene.Clock.Provider);
        using var _ = quiet.Token.Register(silence.Cancel);
        bool opened = false;
        try
        {
            using var request = new HttpRequestMessage(
                HttpMethod.Get,
                App.Settings.ScriptUrl("push") + "?token=" + Uri.EscapeDataString(Token)
            );
            if (lastEventId.Length > 0)
                request.Headers.Add("Last-Event-ID", lastEventId);
            using var response = await App.Http.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                silence.Token
            );
            if (response.StatusCode == System.Net.HttpStatusCode.NotFound)
            {
                // The server forgot the token (a new home): fetch and store a new one.
                Token = "";
                return false;
            }
            if (!response.IsSuccessStatusCode)
                return false;
            opened = Open = true;
            Log.Info("Push stream open");
            using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(silence.Token));
            string id = "";
            string data = "";
            while (await reader.ReadLineAsync(silence.Token) is { } line)
            {
                quiet.CancelAfter(SilenceLimit);
                if (line.StartsWith("id:", StringComparison.Ordinal))
                    id = line[3..].Trim();
                else if (line.StartsWith("data:", StringComparison.Ordinal))
                    data += line[5..].Trim();
                else if (line.Length == 0 && data.Length > 0)
                {
                    if (id.Length > 0)
                        lastEventId = id;
                    if (
                        !ended.IsCancellationRequested
                        && JsonHelper.TryFromJson(data, out Dictionary<string, string>? message)
                    )
                        onMessage(message);
                    (id, data) = ("", "");
                }
            }
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or OperationCanceledException
                        or IOException
                        or ObjectDisposedException
            )
        {
            Log.Info("Push stream ended: " + failure.GetType().Name);
        }
        finally
        {
            Open = false;
        }
        return opened;
    }
}
