namespace Quorvel.Client;

/// <summary>
/// The server's answer to a game's update request, fields joined by "#": its last change, seconds to the turn's
/// deadline, the new moves, the rating changes, and, in the long form, the seats, invitations, start and first turn.
/// </summary>
public sealed record GameUpdate(
    int LastUpdateTs,
    int SecondsToDeadline,
    string Moves,
    int[]? RatingChanges,
    GameUpdate.SeatsPart? Seats
)
{
    /// <summary>The seats part of the long form.</summary>
    public sealed record SeatsPart(int[] PlayerNrs, int[] InvitedPlayers, int SecondsToStart, int FirstTurnIndex);

    private const int ShortFields = 3;
    private const int WithRatings = 4;
    private const int LongFields = 14;

    /// <summary>The update, or null when it has too few fields, a short long form, or text where a number belongs.</summary>
    public static GameUpdate? Parse(string reply)
    {
        string[] fields = reply.Split('#');
        if (fields.Length < ShortFields || fields.Length > WithRatings && fields.Length < LongFields)
            return null;
        if (!Wire.TryInt(fields[0], out int lastUpdate) || !Wire.TryInt(fields[1], out int toDeadline))
            return null;
        int[]? ratings = null;
        if (fields.Length >= WithRatings && fields[3].Length > 0)
        {
            ratings = Ints(fields[3].Split(','));
            if (ratings is null)
                return null;
        }
        SeatsPart? seats = null;
        if (fields.Length > WithRatings)
        {
            int[]? numbers = Ints(fields[4..LongFields]);
            if (numbers is null)
                return null;
            seats = new SeatsPart(numbers[0..4], numbers[4..8], numbers[8], numbers[9]);
        }
        return new GameUpdate(lastUpdate, toDeadline, fields[2], ratings, seats);
    }

    private static int[]? Ints(string[] texts)
    {
        var values = new int[texts.Length];
        for (int i = 0; i < texts.Length; i++)
        {
            if (!Wire.TryInt(texts[i], out values[i]))
                return null;
        }
        return values;
    }

    /// <summary>
    /// Appends the moves of an update that continue the local move string, in turn: each next move is the one whose
    /// number follows the last, and every other is dropped. The local move string is never empty here.
    /// </summary>
    public static string AddMovesToMoveString(string localMovesString, string movesUpdateString)
    {
        int next = MoveNumber(localMovesString[(localMovesString.LastIndexOf(',') + 1)..]) + 1;
        var merged = new System.Text.StringBuilder(localMovesString);
        foreach (string move in movesUpdateString.Split(','))
        {
            if (MoveNumber(move) != next)
                continue;
            merged.Append(',').Append(move);
            next++;
        }
        return merged.ToString();
    }

    /// <summary>The number after the "m" of a move; -2 for one that has none, so that it never follows.</summary>
    private static int MoveNumber(string move)
    {
        int dash = move.IndexOf('-', StringComparison.Ordinal);
        string head = dash < 0 ? move : move[..dash];
        return head.Length > 1 && head[0] == 'm' && Wire.TryInt(head.AsSpan(1), out int nr) ? nr : -2;
    }
}
