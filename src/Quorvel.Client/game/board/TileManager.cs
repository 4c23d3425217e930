namespace Quorvel.Client;

/// <summary>
/// One tile of the board or of my rack: where it lies, what it shows, and, while it is in the air (dragged or
/// gliding), where it is and how big.
/// </summary>
public sealed class TileManager
{
    public int tileIndex;

    /// <summary>One of my rack tiles, in a mode that lets it move.</summary>
    public bool isMovable;
    public int rowIndexOfParentBoardSlot = -1;
    public int colIndexOfParentBoardSlot = -1;
    public int indexOfParentRackSlot = -1;

    /// <summary>Position of the tile's letter in my rack text, and of its entry in the tile locations.</summary>
    public int tileLocationArrayIndex = -1;

    /// <summary>The tile: its letter, or the blank.</summary>
    public char theLetter;

    /// <summary>The letter shown; for a blank the letter chosen, a space when none is.</summary>
    public char theDisplayLetter;
    public int theLetterValue;
    public bool tileMarkedForSwapping;
    public bool invalidWordIndicator;
    public bool visible = true;

    /// <summary>The tile's share of the move being laid, shown in place of its value; 0 for none.</summary>
    public int shownScore;
    public Color background;
    public Color letterColor = Colors.Black;

    /// <summary>Set while the tile is drawn above the board: dragged or gliding.</summary>
    public bool raised;

    /// <summary>Centre and scale while raised, in the board surface's units.</summary>
    public Point position;
    public double scale = 1;
    public double opacity = 1;

    /// <summary>Counts glides that own the tile; only the latest one moves it.</summary>
    public int glide;

    public bool IsBlank => theLetter == GameData.Blank;

    public bool IsOnBoard => colIndexOfParentBoardSlot >= 0;

    public bool IsOnRack => indexOfParentRackSlot >= 0;

    public string ValueText =>
        shownScore > 0 ? Wire.Text(shownScore)
        : theLetterValue > 0 ? Wire.Text(theLetterValue)
        : "";

    public void PutOnBoard(int row, int col)
    {
        rowIndexOfParentBoardSlot = row;
        colIndexOfParentBoardSlot = col;
        indexOfParentRackSlot = -1;
    }

    public void PutOnRack(int index)
    {
        rowIndexOfParentBoardSlot = -1;
        colIndexOfParentBoardSlot = -1;
        indexOfParentRackSlot = index;
    }
}
