namespace Quorvel.Client;

/// <summary>A colour share: "C0L0RSHARE:" (zeros, not O's) and the sender's five board colours.</summary>
public static class ChatColourShare
{
    public const string Prefix = "C0L0RSHARE:";

    /// <summary>What the player types to share: either form, in any case.</summary>
    public static bool IsCommand(string text) =>
        text.StartsWith(":COLORSHARE:", StringComparison.OrdinalIgnoreCase)
        || text.StartsWith("COLORSHARE", StringComparison.OrdinalIgnoreCase);

    public static string? SchemeOf(string msg) =>
        msg.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase) ? msg[Prefix.Length..] : null;
}
