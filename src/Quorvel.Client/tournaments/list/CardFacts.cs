namespace Quorvel.Client;

/// <summary>What a tournament card shows besides the record itself, gathered from the stores as it is built.</summary>
public sealed record CardFacts(
    string HostName,
    int UnreadChat,
    bool Invitation,
    int TurnDots,
    int PercentDone,
    List<LeaderboardInfoItem> Standings,
    Func<int, bool> Known,
    LeaderboardInfoItem? OwnRow,
    List<GameProgressItem> OwnDots,
    bool Disqualified,
    int View
);
