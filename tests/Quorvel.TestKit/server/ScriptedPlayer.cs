using System.Net;

namespace Quorvel.TestKit;

/// <summary>A reply as the client sees it: the status, and the body trimmed at both ends.</summary>
public sealed record ScriptReply(HttpStatusCode Status, string Text);

/// <summary>
/// Speaks the game script exactly as the client does: the action first, then the fields in order; a GET with every
/// value percent-encoded as UTF-8, or a UTF-8 form POST. With a session, <c>sessionid</c> follows the action unless
/// the fields name it themselves.
/// </summary>
public sealed class ScriptedPlayer(HttpClient http, string? sessionId = null)
{
    public const string GameScript = "/quorvel.php";

    public string? SessionId { get; } = sessionId;

    /// <returns>The trimmed reply of a GET.</returns>
    /// <exception cref="HttpRequestException">The server answered with an error status.</exception>
    public async Task<string> Get(string action, params (string Key, object? Value)[] fields) =>
        Checked(await Send(HttpMethod.Get, action, fields));

    /// <returns>The trimmed reply of a form POST.</returns>
    /// <exception cref="HttpRequestException">The server answered with an error status.</exception>
    public async Task<string> Post(string action, params (string Key, object? Value)[] fields) =>
        Checked(await Send(HttpMethod.Post, action, fields));

    public async Task<ScriptReply> Send(HttpMethod method, string action, params (string Key, object? Value)[] fields)
    {
        List<KeyValuePair<string, string>> pairs = Pairs(action, fields);
        using HttpRequestMessage request =
            method == HttpMethod.Get
                ? new(
                    method,
                    GameScript + "?" + string.Join("&", pairs.Select(p => $"{p.Key}={Uri.EscapeDataString(p.Value)}"))
                )
                : new(method, GameScript) { Content = new FormUrlEncodedContent(pairs) };
        using HttpResponseMessage response = await http.SendAsync(request);
        return new(response.StatusCode, (await response.Content.ReadAsStringAsync()).Trim());
    }

    private List<KeyValuePair<string, string>> Pairs(string action, (string Key, object? Value)[] fields)
    {
        List<KeyValuePair<string, string>> pairs = [new("action", action)];
        if (SessionId is not null && fields.All(field => field.Key != "sessionid"))
            pairs.Add(new("sessionid", SessionId));
        pairs.AddRange(fields.Select(field => new KeyValuePair<string, string>(field.Key, Wire.Text(field.Value))));
        return pairs;
    }

    private static string Checked(ScriptReply reply) =>
        (int)reply.Status is >= 200 and < 300
            ? reply.Text
            : throw new HttpRequestException($"The server answered {(int)reply.Status}.", null, reply.Status);
}
