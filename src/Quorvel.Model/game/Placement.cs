namespace Quorvel.Model;

/// <summary>Where the laid tiles may lie, and the words they form.</summary>
internal static class Placement
{
    public static MoveError Check(
        MoveRules rules,
        in WorkBoard board,
        ReadOnlySpan<PlacedTile> laid,
        int oldTiles,
        out MoveWord main,
        out List<MoveWord> cross
    )
    {
        main = MoveWord.Empty;
        cross = [];
        if (laid.IsEmpty)
        {
            return MoveError.NoLettersPlayed;
        }
        if (oldTiles == 0 && !board.IsTaken(rules.Centre, rules.Centre))
        {
            return MoveError.NoLetterAtCenter;
        }
        int startRow = int.MaxValue;
        int startCol = int.MaxValue;
        int lastRow = -1;
        int lastCol = -1;
        foreach (PlacedTile tile in laid)
        {
            (startRow, startCol) = (Math.Min(startRow, tile.Row), Math.Min(startCol, tile.Col));
            (lastRow, lastCol) = (Math.Max(lastRow, tile.Row), Math.Max(lastCol, tile.Col));
        }
        char? dir = Direction(board, laid.Length, startRow, startCol, startRow == lastRow, startCol == lastCol);
        if (dir is null)
        {
            return MoveError.InvalidPlacement;
        }
        main = board.FindWord(startRow, startCol, dir.Value);
        foreach (PlacedTile tile in laid)
        {
            // The blank is checked tile by tile: a lone blank forms a word with no letter shown in it.
            if (tile.LacksLetter)
            {
                return MoveError.BlankTile;
            }
        }
        bool alongRow = dir == MoveWord.AlongRow;
        int from = alongRow ? startCol : startRow;
        int to = alongRow ? lastCol : lastRow;
        for (int at = from; at <= to; at++)
        {
            if (!(alongRow ? board.IsTaken(startRow, at) : board.IsTaken(at, startCol)))
            {
                return MoveError.UnconnectedLetters;
            }
        }
        cross = CrossWords(board, main);
        if (oldTiles > 0 && !HoldsOldLetter(main) && !cross.Any(HoldsOldLetter))
        {
            return MoveError.UnconnectedLetters;
        }
        return MoveError.None;
    }

    /// <returns>The direction of the main word, or null when the tiles lie in no line that forms one.</returns>
    private static char? Direction(in WorkBoard board, int tiles, int row, int col, bool oneRow, bool oneCol)
    {
        int across = board.RunLength(row, col, MoveWord.AlongRow);
        int down = board.RunLength(row, col, MoveWord.DownColumn);
        if (tiles == 1)
        {
            // A lone tile that has neighbours both ways counts as laid along its row.
            return down > 1 && across < 2 ? MoveWord.DownColumn : MoveWord.AlongRow;
        }
        if (oneRow && across >= 2)
        {
            return MoveWord.AlongRow;
        }
        return oneCol && down >= 2 ? MoveWord.DownColumn : null;
    }

    /// <summary>The words across the main word: each of its squares, read the other way, where that makes a word.</summary>
    private static List<MoveWord> CrossWords(in WorkBoard board, MoveWord main)
    {
        var cross = new List<MoveWord>();
        bool alongRow = main.dir == MoveWord.AlongRow;
        char other = alongRow ? MoveWord.DownColumn : MoveWord.AlongRow;
        for (int at = 0; at < main.Length; at++)
        {
            MoveWord word = board.FindWord(main.row + (alongRow ? 0 : at), main.col + (alongRow ? at : 0), other);
            if (word.Length > 1 && HoldsOldLetter(word))
            {
                cross.Add(word);
            }
        }
        return cross;
    }

    private static bool HoldsOldLetter(MoveWord word)
    {
        foreach (char letter in word.display_word)
        {
            if (char.IsLower(letter))
            {
                return true;
            }
        }
        return false;
    }
}
