namespace Quorvel.Server;

/// <summary>
/// Tells a move sent again, because its answer was lost, from a like move at a later turn. A swap or a pass carries
/// nothing that names its turn, so the record names it: a resent move finds the game as its first sending left it,
/// with only its own player's moves and the turns written at once for players who no longer play added since.
/// </summary>
internal static class ResentMoves
{
    /// <returns>
    /// How many moves the record holds up to the last one that another seat chose; the same for a move and its
    /// resending, and further on for each later turn of the seat.
    /// </returns>
    public static int TurnMark(StoredGame game, GameData data, int slot)
    {
        List<MoveData> moves = data.GetMovesAsMoveDataArray();
        int freeSwap = moves.FindIndex(move => IsOwn(move, slot) && move.action == MoveAction.Swap);
        bool myTurn = data.has_finished_flag == 0 && data.turn_index == slot;
        int mark = moves.Count;
        while (mark > 0)
        {
            MoveData move = moves[mark - 1];
            if (IsOwn(move, slot))
            {
                // With everyone else gone, the turn comes straight back: a move now is one of a new turn.
                bool endedTurn = mark - 1 != freeSwap && move.action != MoveAction.Resign;
                if (myTurn && endedTurn)
                    return moves.Count;
            }
            else if (!WrittenForAbsent(game, data, move))
                break;
            mark--;
        }
        return mark;
    }

    // The ready check is written for the table, under seat 0, and belongs to nobody's turn.
    private static bool IsOwn(MoveData move, int slot) =>
        move.player_index == slot && move.action != MoveAction.ReadyCheck;

    private static bool WrittenForAbsent(StoredGame game, GameData data, MoveData move) =>
        move.action == MoveAction.Pass && (data.resign_flags[move.player_index] || game.AutoPass[move.player_index]);
}
