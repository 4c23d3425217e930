namespace Quorvel.Model;

/// <summary>The moves read from a move string, and those that could not be read.</summary>
public readonly record struct ParsedMoves(List<MoveData> Moves, IReadOnlyList<MoveFault> Faults);

/// <summary>
/// Reads a game's move string: moves joined by ",", each "m&lt;number&gt;-&lt;action&gt;-…" with the fields of its action
/// joined by "-". A move that cannot be read is reported and left out, and the moves after it are still read.
/// </summary>
public static class MoveStringParser
{
    public const char MoveSeparator = ',';
    public const char FieldSeparator = '-';

    // The most fields a move has: a play's number, action, slot, direction, row, column, word, points, tiles, time.
    private const int MostFields = 10;

    /// <param name="timestamps">The time of each move where the server recorded one; 0 where it did not.</param>
    /// <param name="gameStartTs">The start of the game, from which unrecorded times are counted on.</param>
    public static ParsedMoves Parse(string? moves, int[]? timestamps, long gameStartTs, int boardSize)
    {
        var parsed = new List<MoveData>();
        List<MoveFault>? faults = null;
        if (string.IsNullOrEmpty(moves))
        {
            return new ParsedMoves(parsed, []);
        }
        ReadOnlySpan<char> all = moves;
        Span<Range> fields = stackalloc Range[MostFields + 1];
        long runningTime = gameStartTs;
        int position = 0;
        foreach (Range moveRange in all.Split(MoveSeparator))
        {
            ReadOnlySpan<char> text = all[moveRange];
            int count = text.Split(fields, FieldSeparator);
            var move = new MoveData();
            string? fault = MoveReader.Read(text, fields[..count], boardSize, move);
            if (fault is not null)
            {
                (faults ??= []).Add(new MoveFault(position, text.ToString(), fault));
                position++;
                continue;
            }
            int recorded = timestamps is not null && position < timestamps.Length ? timestamps[position] : 0;
            runningTime = recorded != 0 ? recorded : runningTime + move.turn_time;
            move.ts = runningTime;
            // A move numbered out of its place was written twice or out of order: the one in place counts.
            if (move.move_nr == position)
            {
                parsed.Add(move);
            }
            position++;
        }
        return new ParsedMoves(parsed, faults ?? (IReadOnlyList<MoveFault>)[]);
    }
}
