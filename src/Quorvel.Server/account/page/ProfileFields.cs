namespace Quorvel.Server;

/// <summary>The profile fields that the account page writes, each by a statement of its own.</summary>
internal static class ProfileFields
{
    /// <summary>The longest location kept: a city, a state or a country.</summary>
    public const int MaxLocationLength = 100;

    /// <summary>Makes the account row of a player that another feature made without one.</summary>
    private const string EnsureAccount = """
        INSERT OR IGNORE INTO accounts (player_nr, name_key)
        SELECT player_nr, upper(name) || '#' || player_nr FROM players WHERE player_nr = @playerNr
        """;

    public static void SetLocation(Db db, int playerNr, string location)
    {
        db.Execute(EnsureAccount, new { playerNr });
        db.Execute("UPDATE accounts SET location = @location WHERE player_nr = @playerNr", new { location, playerNr });
    }

    public static void SetChatEnabled(Db db, int playerNr, bool enabled)
    {
        db.Execute(EnsureAccount, new { playerNr });
        db.Execute(
            "UPDATE accounts SET chat_enabled = @enabled WHERE player_nr = @playerNr",
            new { enabled = enabled ? 1 : 0, playerNr }
        );
    }
}
