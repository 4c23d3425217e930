namespace Quorvel.Model;

/// <summary>What a player name may be: it travels inside lists, markup, chat ids and the start-up reply.</summary>
public static class PlayerNames
{
    public const int MinLength = 2;
    public const int MaxLength = 24;

    /// <summary>Characters that would break a format a name travels in: markup, lists, hashtags and addresses.</summary>
    public static readonly char[] Refused = ['<', '>', ',', '#', '@'];

    /// <returns>Why the name is refused, or null when it may be used.</returns>
    public static string? Problem(string name)
    {
        if (name.Length < MinLength || name.Length > MaxLength)
            return "LENGTH";
        if (name.IndexOfAny(Refused) >= 0 || name.Any(char.IsControl) || name.Any(char.IsWhiteSpace))
            return "CHARACTERS";
        if (name.Contains(LoginSyncData.Separator, StringComparison.Ordinal))
            return "CHARACTERS";
        if (string.Equals(name, PublicPlayerData.DeactivatedName, StringComparison.OrdinalIgnoreCase))
            return "RESERVED";
        return null;
    }
}
