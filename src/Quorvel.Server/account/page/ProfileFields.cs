namespace Quorvel.Server;

/// <summary>The profile fields that the account page writes, each by a statement of its own.</summary>
internal static class ProfileFields
{
    /// <summary>The longest location kept: a city, a state or a country.</summary>
    public const int MaxLocationLength = 100;

    public static void SetLocation(Db db, int playerNr, string location) =>
        Accounts.Set(db, playerNr, "location", location);

    public static void SetChatEnabled(Db db, int playerNr, bool enabled) =>
        Accounts.Set(db, playerNr, "chat_enabled", enabled ? 1 : 0);
}
