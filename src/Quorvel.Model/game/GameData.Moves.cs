namespace Quorvel.Model;

public sealed partial class GameData
{
    /// <summary>The moves of the move string that can be read, in order; see <see cref="MoveStringParser"/>.</summary>
    public List<MoveData> GetMovesAsMoveDataArray() =>
        MoveStringParser.Parse(moves, move_timestamps, game_start_ts, board_size).Moves;

    /// <summary>The number of moves in the move string, read or not.</summary>
    public int GetNumberOfMoves() =>
        string.IsNullOrEmpty(moves) ? 0 : moves.AsSpan().Count(MoveStringParser.MoveSeparator) + 1;

    /// <summary>Takes the first of each given tile out of <see cref="tiles_in_bag"/>; tiles not in it are skipped.</summary>
    public void RemoveFromTilebag(string lettersToRemove) => RemoveFromTilebag(lettersToRemove, "");

    private void RemoveFromTilebag(string first, string then)
    {
        Span<char> bag =
            tiles_in_bag.Length <= 256 ? stackalloc char[tiles_in_bag.Length] : new char[tiles_in_bag.Length];
        tiles_in_bag.CopyTo(bag);
        int length = TileBag.Remove(bag, TileBag.Remove(bag, bag.Length, first), then);
        tiles_in_bag = new string(bag[..length]);
    }

    /// <returns>Seconds from the last move to <paramref name="now"/>; -1 when no move was made.</returns>
    public long GetTimeSinceLastMove(long now)
    {
        List<MoveData> played = GetMovesAsMoveDataArray();
        return played.Count == 0 ? -1 : now - played[^1].ts;
    }

    /// <summary>How long a turn took, counted from 1; -1 when that is not known.</summary>
    public int ComputeTurnTime(int turn_nr)
    {
        List<MoveData> played = GetMovesAsMoveDataArray();
        if (turn_nr < 1 || played.Count < turn_nr)
        {
            return -1;
        }
        MoveAction action = played[turn_nr - 1].action;
        if (action == MoveAction.Timeout)
        {
            return time_per_move;
        }
        if (action == MoveAction.Resign || move_timestamps.Length < turn_nr)
        {
            return -1;
        }
        int previous = turn_nr == 1 ? game_start_ts : move_timestamps[turn_nr - 2];
        return move_timestamps[turn_nr - 1] - previous;
    }
}
