namespace Quorvel.Server;

/// <summary>The dictionaries that have puzzles: all but the theme dictionary, and the second Dutch one, which the
/// players of Dutch already find puzzles for under the first.</summary>
public static class PuzzleDictionaries
{
    public static bool Offers(int dictionaryNr) =>
        DictionaryCatalogue.IsKnown(dictionaryNr)
        && dictionaryNr is not (DictionaryCatalogue.ThemeSongs or DictionaryCatalogue.DutchOfficial);

    /// <summary>Made at every start, so that a newcomer finds today's puzzles there before asking.</summary>
    public const int MadeFirst = DictionaryCatalogue.English;

    /// <summary>A new account's settings name this dictionary for its puzzles until the player picks another, so
    /// it is made at every start too.</summary>
    public const int NewAccounts = DictionaryCatalogue.DutchExtended;
}
