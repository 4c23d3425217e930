namespace Quorvel.Server;

/// <summary>What may stand in a log line of a request: never its field values, which can carry a session or a chat.</summary>
internal static class LogText
{
    private const int LongestName = 40;

    /// <summary>An action's name as sent, if it looks like one; anything else could be a value sent by mistake.</summary>
    public static string ActionName(string name) =>
        name.Length is > 0 and <= LongestName && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')
            ? name
            : "(not an action name)";

    /// <summary>A reply is told by its kind alone, since a reply may carry a session id or a login code.</summary>
    public static string Outcome(string reply) => ServerReplyText.IsError(reply) ? "error text" : "reply";
}
