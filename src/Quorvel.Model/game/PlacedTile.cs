namespace Quorvel.Model;

/// <summary>A tile laid on the board this turn.</summary>
/// <param name="Letter">The tile: its letter, or <see cref="GameData.Blank"/>.</param>
/// <param name="DisplayLetter">The letter the square shows: for a blank the letter chosen for it, if any.</param>
public readonly record struct PlacedTile(int Row, int Col, char Letter, char DisplayLetter)
{
    public PlacedTile(int row, int col, char letter)
        : this(row, col, letter, letter) { }

    public bool IsBlank => Letter == GameData.Blank;

    /// <summary>A blank that stands for no letter yet cannot be played.</summary>
    public bool LacksLetter => IsBlank && !char.IsLetter(DisplayLetter);
}
