/*
 * Fills a MoveData from the ranges that MoveStringParser has split out of one move's text, or
 * returns a short reason when a field is missing or malformed. The move number and the action come
 * first; the action then decides which fields FieldReader takes, from left to right, in the order
 * in which MoveText.Write puts them. Values go straight into the move, so a refused one may be
 * half filled, and the parser discards it.
 */
namespace Quorvel.Model;

/// <summary>Reads the fields of one move of a move string.</summary>
internal static class MoveReader
{
    private const int ActionField = 1;
    private const int FirstActionField = 2;

    /// <returns>Why the move cannot be read, or null when <paramref name="move"/> holds it.</returns>
    public static string? Read(ReadOnlySpan<char> text, ReadOnlySpan<Range> fields, int boardSize, MoveData move)
    {
        if (fields.Length <= ActionField)
        {
            return "no action";
        }
        ReadOnlySpan<char> number = text[fields[0]];
        // The number starts after its one-character prefix: "m12" gives 12, and "m" alone is
        // refused.
        if (number.Length < 2 || !Wire.TryInt(number[1..], out move.move_nr))
        {
            return "no move number";
        }
        // The cast accepts any number, so IsDefined is what refuses a code without an action, such
        // as 0 or 8.
        if (!Wire.TryInt(text[fields[ActionField]], out int action) || !Enum.IsDefined((MoveAction)action))
        {
            return "unknown action";
        }
        move.action = (MoveAction)action;
        // With just two fields this slice is empty, not out of range, and the first read from it
        // fails.
        var reader = new FieldReader(text, fields[FirstActionField..]);
        // Each chain stops at the first field that fails. Resign and ClaimedVictory fall to the
        // last arm, as they carry a slot alone.
        return move.action switch
        {
            MoveAction.Play => ReadPlay(ref reader, boardSize, move),
            MoveAction.Swap => reader.Slot(out move.player_index)
            && reader.Tiles(out move.tiles_out)
            && reader.Tiles(out move.tiles_in)
            && reader.Int(out move.turn_time)
                ? null
                : "unreadable swap",
            MoveAction.Pass or MoveAction.Timeout => reader.Slot(out move.player_index)
            && reader.Int(out move.turn_time)
                ? null
                : "unreadable pass",
            MoveAction.ReadyCheck => ReadFlags(ref reader, move.ready_check_flags) ? null : "unreadable ready check",
            _ => reader.Slot(out move.player_index) ? null : "unreadable slot",
        };
    }

    private static string? ReadPlay(ref FieldReader reader, int boardSize, MoveData move)
    {
        if (
            !reader.Slot(out move.player_index)
            || !reader.Text(out ReadOnlySpan<char> direction)
            || direction.Length != 1
            || !reader.Int(out move.row)
            || !reader.Int(out move.col)
            || !reader.Text(out ReadOnlySpan<char> word)
            || !reader.Int(out move.points)
            || !reader.Tiles(out move.tiles_in)
            || !reader.Int(out move.turn_time)
        )
        {
            return "unreadable play";
        }
        move.dir = direction[0];
        if (!PlayedWord.TryDecode(word, out move.raw_word, out move.display_word))
        {
            return "unreadable word";
        }
        // The word grows in one direction only. On a board of 15, five letters along a row from
        // column 10 end at 14 and fit; from column 11 they end at 15 and are refused.
        int lastRow = move.row + (move.RunsAlongRow ? 0 : move.display_word.Length - 1);
        int lastCol = move.col + (move.RunsAlongRow ? move.display_word.Length - 1 : 0);
        return move.row < 0 || move.col < 0 || lastRow >= boardSize || lastCol >= boardSize
            ? "word off the board"
            : null;
    }

    private static bool ReadFlags(ref FieldReader reader, int[] flags)
    {
        for (int slot = 0; slot < flags.Length; slot++)
        {
            if (!reader.Int(out flags[slot]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Takes the fields of a move one after the other.</summary>
    private ref struct FieldReader
    {
        private readonly ReadOnlySpan<char> text;
        private readonly ReadOnlySpan<Range> fields;
        /// <summary>
        /// Every read moves this on by one, even a failed one, so the order of the calls decides
        /// which field lands where.
        /// </summary>
        private int next;

        public FieldReader(ReadOnlySpan<char> text, ReadOnlySpan<Range> fields)
        {
            this.text = text;
            this.fields = fields;
        }

        public bool Text(out ReadOnlySpan<char> field)
        {
            field = next < fields.Length ? text[fields[next]] : default;
            return next++ < fields.Length;
        }

        public bool Int(out int value)
        {
            value = 0;
            return Text(out ReadOnlySpan<char> field) && Wire.TryInt(field, out value);
        }

        public bool Slot(out int slot) => Int(out slot) && slot >= 0 && slot < GameData.Slots;

        /// <summary>
        /// An empty field is present and gives ""; only a missing field fails.
        /// </summary>
        public bool Tiles(out string tiles)
        {
            bool present = Text(out ReadOnlySpan<char> field);
            tiles = field.ToString();
            return present;
        }
    }
}
