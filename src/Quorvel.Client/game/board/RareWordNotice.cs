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
        (string colour, string counter) =
            nTimesPlayed == 1 ? (DebutColour, lm.GameWordDebutCountText(mine.n_first_timers_played))
            : nTimesPlayed > ultraRareThreshold ? (RareColour, lm.GameRareWordCountText(mine.n_rare_words_played))
            : (UltraRareColour, lm.GameUltraRareWordCountText(mine.n_ultra_rare_words_played));
        return new(
            "<color=" + colour + ">" + lm.GameRareWordMessageHeader(nTimesPlayed, dictionaryNr) + "</color>",
            lm.GameRareWordMessageText(word, nTimesPlayed),
            counter
        );
    }
}
