namespace Quorvel.Client;

/// <summary>What the notice of a rare word says: a debut, an ultra-rare word or a rare one, with my count of them.</summary>
public sealed record RareWordNotice(string Header, string Message, string Counter)
{
    /// <summary>The colour of a word nobody played before.</summary>
    public const string DebutColour = "#00FFD7";

    /// <summary>The colour of a word played more often than the dictionary's ultra-rare threshold.</summary>
    public const string RareColour = "#14FF00";

    /// <summary>The colour of an ultra-rare word.</summary>
    public const string UltraRareColour = "#FF22AA";

    public static RareWordNotice Compose(
        LanguageManager lm,
        string word,
        int nTimesPlayed,
        int dictionaryNr,
        int ultraRareThreshold,
        MilestoneData mine
    )
    {
        (string colour, int count, Func<int, string> countText) =
            nTimesPlayed == 1 ? (DebutColour, mine.n_first_timers_played, (Func<int, string>)lm.GameWordDebutCountText)
            : nTimesPlayed > ultraRareThreshold ? (RareColour, mine.n_rare_words_played, lm.GameRareWordCountText)
            : (UltraRareColour, mine.n_ultra_rare_words_played, lm.GameUltraRareWordCountText);
        // The word just played is among my count once the server's counters came; without them (no connection, and
        // no statistics yet) the count is unknown, and no "0th" word is named.
        string counter = count >= 1 ? countText(count) : "";
        return new(
            "<color=" + colour + ">" + lm.GameRareWordMessageHeader(nTimesPlayed, dictionaryNr) + "</color>",
            lm.GameRareWordMessageText(word, nTimesPlayed),
            counter
        );
    }
}
