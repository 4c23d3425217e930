namespace Quorvel.Model;

/// <summary>The kinds of puzzle, the value of <c>puzzle_type</c>.</summary>
public static class PuzzleType
{
    /// <summary>Find the words of fifteen letters that fill a row or a column.</summary>
    public const int FifteenLetterWord = 1;

    /// <summary>Find the moves that lay all seven tiles. Any value other than 1 is read as this.</summary>
    public const int Bingo = 2;

    /// <summary>The length of every solution of a fifteen-letter puzzle: the board's width.</summary>
    public const int FifteenLetters = 15;

    public static bool IsFifteenLetterWord(int puzzleType) => puzzleType == FifteenLetterWord;
}
