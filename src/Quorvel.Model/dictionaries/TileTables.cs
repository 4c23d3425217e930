namespace Quorvel.Model;

/// <summary>
/// The tiles of every dictionary. They were derived once from the letter frequencies of each word list and are kept
/// here, fixed, so that a game's tiles never change under it and client and server always agree.
/// </summary>
public static partial class TileTables
{
    /// <summary>The theme dictionary's words are harder to find, so each player gets more blanks.</summary>
    public const int ThemeBlanksPerPlayer = 3;

    public const int BlanksPerPlayer = 1;

    /// <summary>The table of a dictionary; an unknown number gets the English one, so that a game can still be shown.</summary>
    public static TileTable For(int dictionaryNr) =>
        DictionaryCatalogue.IsKnown(dictionaryNr) ? Derived[dictionaryNr] : Derived[DictionaryCatalogue.English];
}
