/*
 * Builds the text from a head of number and action code and a tail of that action's fields; a pass
 * numbered 5 by slot 1 after 20 seconds becomes "m5-3-1-20". The time stamp is not written, and
 * the parser keeps a move only if its number equals its place in the string, counted from 0.
 */
namespace Quorvel.Model;

/// <summary>Writes a move as it stands in the move string; <see cref="MoveStringParser"/> reads it back.</summary>
public static class MoveText
{
    public static string Write(MoveData move)
    {
        string head = Join("m" + Wire.Text(move.move_nr), (int)move.action);
        // The field order must match MoveReader. The ready check flags are boxed one by one,
        // because an int[] would reach Join as a single argument.
        string fields = move.action switch
        {
            MoveAction.Play => Join(
                move.player_index,
                move.dir,
                move.row,
                move.col,
                PlayedWord.Encode(move.raw_word, move.display_word),
                move.points,
                move.tiles_in,
                move.turn_time
            ),
            MoveAction.Swap => Join(move.player_index, move.tiles_out, move.tiles_in, move.turn_time),
            MoveAction.Pass or MoveAction.Timeout => Join(move.player_index, move.turn_time),
            MoveAction.ReadyCheck => Join([.. move.ready_check_flags.Cast<object>()]),
            _ => Join(move.player_index),
        };
        return head + MoveStringParser.FieldSeparator + fields;
    }

    /// <summary>Adds a move to the end of a move string.</summary>
    public static string Append(string moves, MoveData move) =>
        string.IsNullOrEmpty(moves) ? Write(move) : moves + MoveStringParser.MoveSeparator + Write(move);

    private static string Join(params object[] fields) =>
        string.Join(MoveStringParser.FieldSeparator, fields.Select(Wire.Text));
}
