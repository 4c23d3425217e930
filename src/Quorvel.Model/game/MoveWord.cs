namespace Quorvel.Model;

/// <summary>
/// One word of the move being laid. In both texts upper case marks a tile laid this turn and lower case a letter
/// that was already on the board.
/// </summary>
public sealed class MoveWord
{
    public const char AlongRow = 'H';
    public const char DownColumn = 'V';
    private const char NoDirection = 'X';

    /// <summary>No word.</summary>
    public static readonly MoveWord Empty = new(NoDirection, -1, -1, "", "");

    public readonly char dir;

    /// <summary>The square of the first letter.</summary>
    public readonly int row;
    public readonly int col;

    /// <summary>The tiles, a blank as <see cref="GameData.Blank"/>.</summary>
    public readonly string raw_word;

    /// <summary>The letters shown, a blank as the letter chosen for it.</summary>
    public readonly string display_word;

    public MoveWord(char dir, int row, int col, string raw_word, string display_word)
    {
        this.dir = dir;
        this.row = row;
        this.col = col;
        this.raw_word = raw_word;
        this.display_word = display_word;
    }

    public int Length => display_word.Length;

    /// <summary>The word as the server reads it: a "0" before each letter that a blank stands for.</summary>
    public string InsertBlancoTags() => PlayedWord.Encode(raw_word, display_word);

    /// <summary>Direction, row, column and the tagged word, joined by "-".</summary>
    public string ToSubmittedText() =>
        string.Create(CultureInfo.InvariantCulture, $"{dir}-{row}-{col}-{InsertBlancoTags()}");

    public override string ToString() => display_word;
}
