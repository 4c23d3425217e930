namespace Quorvel.Client;

/// <summary>Which moves the board colours: the others' plays since my last move, or my own newest play.</summary>
public static class RecentMoves
{
    /// <summary>The moves to colour, newest first.</summary>
    /// <param name="shownTurn">In a replay, the number of moves shown; otherwise ignored.</param>
    public static List<MoveData> Choose(
        IReadOnlyList<MoveData> moves,
        IReadOnlyList<int> playerNrs,
        int myPlayerNr,
        bool replay,
        int shownTurn
    )
    {
        if (replay)
        {
            int at = Math.Min(shownTurn, moves.Count) - 1;
            return at >= 0 && moves[at].action == MoveAction.Play ? [moves[at]] : [];
        }
        List<MoveData> chosen = [];
        for (int i = moves.Count - 1; i >= 0; i--)
        {
            MoveData move = moves[i];
            bool mine =
                move.player_index >= 0
                && move.player_index < playerNrs.Count
                && playerNrs[move.player_index] == myPlayerNr;
            if (mine)
            {
                if (move.action == MoveAction.Play && chosen.Count == 0)
                    chosen.Add(move);
                break;
            }
            if (move.action == MoveAction.Play)
                chosen.Add(move);
        }
        return chosen;
    }

    /// <summary>The squares of the tiles laid in a move, in word order.</summary>
    public static IEnumerable<(int row, int col)> LaidSquares(MoveData move)
    {
        for (int i = 0; i < move.display_word.Length; i++)
        {
            if (char.IsUpper(move.display_word[i]))
                yield return move.RunsAlongRow ? (move.row, move.col + i) : (move.row + i, move.col);
        }
    }
}
