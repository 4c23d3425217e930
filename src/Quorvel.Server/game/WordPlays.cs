namespace Quorvel.Server;

/// <summary>How often each word has been played in each dictionary, so that a rare word earns its notice.</summary>
public static class WordPlays
{
    /// <returns>How often the word has been laid in the dictionary; none for a word never laid.</returns>
    public static int Of(Db db, int dictionaryNr, string word) =>
        db.Scalar<int>(
            "SELECT plays FROM word_plays WHERE dictionary_nr = @dictionaryNr AND word = @word",
            new { dictionaryNr, word }
        );

    /// <returns>The count of each word, this play included.</returns>
    public static int[] Count(Db db, int dictionaryNr, IReadOnlyList<string> words) =>
        [
            .. words.Select(word =>
                db.Scalar<int>(
                    """
                    INSERT INTO word_plays (dictionary_nr, word, plays) VALUES (@dictionaryNr, @word, 1)
                    ON CONFLICT (dictionary_nr, word) DO UPDATE SET plays = plays + 1
                    RETURNING plays
                    """,
                    new { dictionaryNr, word }
                )
            ),
        ];
}
