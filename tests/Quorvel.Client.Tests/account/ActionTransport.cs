using System.Net;

namespace Quorvel.Client.Tests;

/// <summary>
/// A server that answers each action from a script and keeps what was asked, for the client's own rules where the
/// server's answer is the fault to survive: error texts, maintenance, lost connections.
/// </summary>
internal sealed class ActionTransport : HttpMessageHandler
{
    /// <summary>The reply to an action's fields; null means no connection, "" an empty reply.</summary>
    public Dictionary<string, Func<Dictionary<string, string>, string?>> Replies { get; } = [];

    public List<(string Action, Dictionary<string, string> Fields)> Asked { get; } = [];

    /// <summary>While set, replies wait for it: for what happens while a request is under way.</summary>
    public TaskCompletionSource? Hold { get; set; }

    public int Count(string action) => Asked.Count(asked => asked.Action == action);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var fields = new Dictionary<string, string>();
        string query = request.RequestUri?.Query.TrimStart('?') ?? "";
        string body = request.Content is FormUrlEncodedContent form ? await form.ReadAsStringAsync(cancel) : "";
        foreach (string pair in (query + "&" + body).Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] kv = pair.Split('=', 2);
            fields.TryAdd(
                Uri.UnescapeDataString(kv[0]),
                kv.Length > 1 ? Uri.UnescapeDataString(kv[1].Replace('+', ' ')) : ""
            );
        }
        string action = fields.GetValueOrDefault("action") ?? request.RequestUri?.AbsolutePath ?? "";
        Asked.Add((action, fields));
        if (Hold is { } hold)
            await hold.Task;
        string? reply = Replies.TryGetValue(action, out var answer) ? answer(fields) : "ERROR: UNKNOWN ACTION";
        return reply is null
            ? throw new HttpRequestException("Connection refused")
            : new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) };
    }
}
