using System.Net;

namespace Quorvel.Client.Tests;

/// <summary>
/// Answers the game script's actions as the server would, from a table the test fills, and keeps every request. An
/// action that answers null has no connection; one the table lacks is refused.
/// </summary>
internal sealed class FakeGameScript : HttpMessageHandler
{
    public Dictionary<string, Func<IReadOnlyDictionary<string, string>, Task<string?>>> Answers { get; } = [];

    public List<(string Action, Dictionary<string, string> Fields)> Requests { get; } = [];

    public FakeGameScript Answer(string action, string? reply) => Answer(action, _ => reply);

    public FakeGameScript Answer(string action, Func<IReadOnlyDictionary<string, string>, string?> reply) =>
        AnswerLater(action, fields => Task.FromResult(reply(fields)));

    /// <summary>An answer that arrives when its task ends, so that a later request may overtake it.</summary>
    public FakeGameScript AnswerLater(string action, Func<IReadOnlyDictionary<string, string>, Task<string?>> reply)
    {
        Answers[action] = reply;
        return this;
    }

    public int Count(string action) => Requests.Count(request => request.Action == action);

    public Dictionary<string, string> Last(string action) => Requests.Last(request => request.Action == action).Fields;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        string text = request.Content is null
            ? request.RequestUri!.Query.TrimStart('?')
            : await request.Content.ReadAsStringAsync(cancellationToken);
        var fields = text.Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1].Replace('+', ' ')));
        string action = fields.GetValueOrDefault("action", "");
        Requests.Add((action, fields));
        string? reply = Answers.TryGetValue(action, out var answer) ? await answer(fields) : "ERROR: UNKNOWN ACTION";
        if (reply is null)
            throw new HttpRequestException("Connection refused");
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) };
    }
}
