namespace Quorvel.Client;

/// <summary>The row's line about the last move, as rich text; empty when that move tells nothing.</summary>
public static class LastMoveLine
{
    private const string MoveColour = "#DDDDDD";

    /// <param name="nameOf">The shown name of a slot's player, already escaped for markup; "You" for mine.</param>
    public static string Of(GameData game, LanguageManager lm, Func<int, string> nameOf)
    {
        List<MoveData> moves = game.GetMovesAsMoveDataArray();
        if (moves.Count == 0)
            return "";
        int at = moves.Count - 1;
        // A resigned player's turns keep timing out; the move before them says more.
        while (at > 0 && moves[at].action == MoveAction.Timeout && Resigned(game, moves[at].player_index))
            at--;
        MoveData move = moves[at];
        string name = nameOf(move.player_index);
        string text = move.action switch
        {
            MoveAction.Play => lm.GameTopBarPreviousTurnPlayMoveOneLine(
                name,
                RichText.Escape(move.display_word.ToUpperInvariant()),
                move.points
            ),
            MoveAction.Swap => lm.GameListItemSwappedTiles(name, move.tiles_out.Length),
            MoveAction.Pass => lm.GameListItemPassed(name),
            MoveAction.Timeout => Resigned(game, move.player_index)
                ? lm.GameListItemAutoPassResign(name)
                : lm.GameListItemAutoPassTimeout(name),
            MoveAction.Resign => lm.GameListItemResigned(name),
            _ => "",
        };
        return text.Length == 0 ? "" : "<color=" + MoveColour + ">" + text + "</color>";
    }

    private static bool Resigned(GameData game, int slot) =>
        slot >= 0 && slot < game.resign_flags.Length && game.resign_flags[slot];
}
