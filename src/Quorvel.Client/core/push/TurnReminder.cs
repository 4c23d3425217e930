namespace Quorvel.Client;

/// <summary>What the turn reminder needs to know of one game.</summary>
public readonly record struct TurnFacts(
    int TournamentNr,
    int StartTs,
    bool Finished,
    bool MyTurn,
    int OpenSeats,
    int Players,
    int SecondsPerMove,
    bool IResigned,
    int TurnDeadlineTs
);

/// <summary>
/// The game a turn reminder most likely means: the last listed game where it is the player's turn, that has started,
/// is full, has more than one player and is not clocked.
/// </summary>
public static class TurnReminder
{
    /// <summary>Games with a move of this many seconds or less are clocked: the reminder is not about them.</summary>
    public const int ClockedSecondsPerMove = 600;

    /// <summary>A deadline further off than this is no real deadline.</summary>
    private const int FarthestDeadlineSeconds = 9_999_999;

    /// <returns>The index of the game in the list, or -1 when none qualifies.</returns>
    public static int Choose(IReadOnlyList<TurnFacts> games, int now)
    {
        for (int i = games.Count - 1; i >= 0; i--)
        {
            TurnFacts g = games[i];
            bool started = g.TournamentNr <= 0 || g.StartTs - now <= 0;
            if (
                started
                && !g.Finished
                && g.MyTurn
                && g.OpenSeats == 0
                && g.Players > 1
                && g.SecondsPerMove > ClockedSecondsPerMove
                && !g.IResigned
                && g.TurnDeadlineTs - now <= FarthestDeadlineSeconds
            )
                return i;
        }
        return -1;
    }
}
