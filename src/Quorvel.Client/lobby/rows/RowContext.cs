namespace Quorvel.Client;

/// <summary>What a row needs besides its game: who I am, the time, the texts and the cached players.</summary>
public sealed record RowContext(
    int Me,
    int Now,
    LanguageManager Lm,
    Func<int, PublicPlayerData?> Player,
    Func<int, string> TournamentName,
    Func<GameData, int> Unread
);
