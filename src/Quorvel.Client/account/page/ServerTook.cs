namespace Quorvel.Client;

/// <summary>Whether the server took a change of the account, and what the player is told when it did not.</summary>
public static class ServerTook
{
    /// <summary>A reply that is neither an error nor the server at rest; no reply at all is no success either.</summary>
    public static bool Change(string? reply) => reply is not null && !ServerReplyText.IsError(reply) && !AtRest(reply);

    /// <summary>A server at rest says so; any other failure reads as the network's, which a new try may overcome.</summary>
    public static string FailureText(string? reply, LanguageManager lm) =>
        reply is not null && AtRest(reply) ? lm.LoginMaintenance() : lm.LoginNetworkError();

    public static bool AtRest(string reply) => reply.StartsWith(ServerReplyText.Maintenance, StringComparison.Ordinal);
}
