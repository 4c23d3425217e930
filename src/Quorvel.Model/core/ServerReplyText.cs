namespace Quorvel.Model;

/// <summary>The markers that any reply of the game script may consist of.</summary>
public static class ServerReplyText
{
    public const string Success = "SUCCESS";
    public const string Empty = "EMPTY";
    public const string Maintenance = "MAINTENANCE";
    public const string InvalidSession = "ERROR: INVALID SESSION";

    public static bool IsError(string reply) => reply.StartsWith("ERROR", StringComparison.OrdinalIgnoreCase);

    /// <summary>Only an error text counts: the same words inside a chat line must not log its readers out.</summary>
    public static bool IsInvalidSession(string reply) =>
        IsError(reply) && reply.Contains(InvalidSession, StringComparison.OrdinalIgnoreCase);
}
