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
        int mark = moves.Count;
        while (mark > 0 && (moves[mark - 1].player_index == slot || WrittenForAbsent(game, data, moves[mark - 1])))
            mark--;
        return mark;
    }

    private static bool WrittenForAbsent(StoredGame game, GameData data, MoveData move) =>
        move.action == MoveAction.Pass && (data.resign_flags[move.player_index] || game.AutoPass[move.player_index]);
}
