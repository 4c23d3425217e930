namespace Quorvel.Model;

/// <summary>
/// Where each tile of my rack lies on my screen, so that a half-laid move and my own rack order outlive leaving the
/// game. Six parallel arrays with one entry per tile, in the order of the rack text.
/// </summary>
public sealed class TileLocations
{
    /// <summary>A blank for which no letter has been chosen yet.</summary>
    public const char NoLetter = '-';

    public bool[] isOnBoard = [];
    public bool[] isOnRack = [];
    public int[] boardRow = [];
    public int[] boardCol = [];
    public int[] rackIndex = [];

    /// <summary>The letter chosen for a blank; <see cref="NoLetter"/> or a space when none is.</summary>
    public char[] displayLetter = [];

    /// <summary>For reading a stored record.</summary>
    public TileLocations() { }

    /// <summary>Every tile on the rack in rack order; sized for a full standard rack when there is no rack.</summary>
    public TileLocations(string? playerRack)
    {
        int tiles = playerRack?.Length ?? GameData.StandardRackSize;
        isOnBoard = new bool[tiles];
        isOnRack = new bool[tiles];
        boardRow = new int[tiles];
        boardCol = new int[tiles];
        rackIndex = new int[tiles];
        displayLetter = new char[tiles];
        for (int tile = 0; tile < tiles; tile++)
        {
            isOnRack[tile] = true;
            boardRow[tile] = -1;
            boardCol[tile] = -1;
            rackIndex[tile] = tile;
            displayLetter[tile] = NoLetter;
        }
    }

    /// <summary>A new rack starts with no letter chosen for its blanks.</summary>
    public void ClearDisplayLetters() => Array.Fill(displayLetter, NoLetter);
}
