using System.Net;

namespace Quorvel.TestKit;

/// <summary>
/// A transport that answers from a script and counts the attempts: for the runner's own rules, where what the server
/// says does not matter. Anything a feature does is tested against the real server instead.
/// </summary>
public sealed class ScriptedTransport(Func<HttpRequestMessage, HttpResponseMessage?> answer) : HttpMessageHandler
{
    public int Attempts { get; private set; }

    public List<string> Actions { get; } = [];

    /// <summary>No connection at all.</summary>
    public static ScriptedTransport Unreachable() => new(_ => null);

    public static ScriptedTransport Replying(string body) =>
        new(_ => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) });

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        Attempts++;
        string query = request.RequestUri?.Query ?? "";
        string form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        Actions.Add(query + form);
        return answer(request) ?? throw new HttpRequestException("Connection refused");
    }
}
