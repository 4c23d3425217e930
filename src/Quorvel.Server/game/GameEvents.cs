namespace Quorvel.Server;

/// <summary>A play was laid and scored. Statistics keep word records from it; tournaments and chat need not wait.</summary>
/// <param name="Words">The words formed, as the move string writes them.</param>
public sealed record MovePlayed(
    int GameNr,
    int DictionaryNr,
    int PlayerNr,
    int MoveNr,
    IReadOnlyList<string> Words,
    int Points,
    long Ts
) : IFeatureEvent
{
    /// <summary>Each word formed, once, in capitals as the word lists and the records hold it.</summary>
    public IEnumerable<string> DistinctWords =>
        Words.Select(word => word.ToUpperInvariant()).Distinct(StringComparer.Ordinal);
}

/// <summary>How a game came to its end.</summary>
public enum GameEndReason
{
    /// <summary>Played out: a rack emptied, or every player passed in turn.</summary>
    Finished,
    Resigned,
    TimedOut,
    ClaimedVictory,
}

/// <summary>A game is over. Ratings, statistics and a tournament's standings follow from it.</summary>
/// <param name="TournamentNr">The tournament the game belongs to, if any.</param>
/// <param name="PlayerNrs">The players in seat order; <paramref name="FinalScores"/> follows the same order.</param>
/// <param name="WinnerNrs">More than one on a tie.</param>
public sealed record GameEnded(
    int GameNr,
    int DictionaryNr,
    int? TournamentNr,
    IReadOnlyList<int> PlayerNrs,
    IReadOnlyList<int> FinalScores,
    IReadOnlyList<int> WinnerNrs,
    GameEndReason Reason,
    long Ts
) : IFeatureEvent;
