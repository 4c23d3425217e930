namespace Quorvel.Server;

/// <summary>Judges the words of a move against the server's word lists.</summary>
public sealed class WordCheck(WordLists lists)
{
    /// <summary>The words that the game's dictionary does not hold, each once, in upper case.</summary>
    public IReadOnlyList<string> Invalid(int dictionaryNr, IEnumerable<string> words) =>
        [
            .. words
                .Select(word => word.ToUpperInvariant())
                .Distinct(StringComparer.Ordinal)
                .Where(word => word != DictionaryCatalogue.GameWord && !lists.IsWord(dictionaryNr, word)),
        ];

    /// <summary>A game can be played in a dictionary only while it has a list.</summary>
    public bool IsPlayable(int dictionaryNr) => lists.IsOffered(dictionaryNr);
}
