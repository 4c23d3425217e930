namespace Quorvel.Server;

/// <summary>
/// The rare words each player laid: a word debut is the first play of a word in its dictionary, and a word played
/// only a few times before is ultra-rare or rare. The words also give the milestones of long words and of our name.
/// </summary>
public sealed class WordRecords : IEventHandler<MovePlayed>
{
    /// <summary>A word laid for at most this many times, this play included, is ultra-rare.</summary>
    public const int UltraRareMostPlays = 3;

    /// <summary>A word laid for at most this many times, this play included, is rare.</summary>
    public const int RareMostPlays = 10;

    /// <summary>The long words that count as milestones; no board holds a longer one.</summary>
    public const int ShortestLongWord = 10;
    public const int LongestWord = 15;

    public enum Rarity
    {
        Debut = 0,
        UltraRare = 1,
        Rare = 2,
    }

    public void On(MovePlayed played, TransactionContext ctx)
    {
        MilestoneData before = StatisticsStore.Milestones(ctx.Db, played.PlayerNr);
        MilestoneData after = StatisticsStore.Milestones(ctx.Db, played.PlayerNr);
        foreach (string word in played.DistinctWords)
        {
            int plays = WordPlays.Of(ctx.Db, played.DictionaryNr, word);
            if (RarityOf(plays) is { } rarity)
            {
                Keep(ctx, played, word, rarity);
                after.n_first_timers_played += rarity == Rarity.Debut ? 1 : 0;
                after.n_ultra_rare_words_played += rarity == Rarity.UltraRare ? 1 : 0;
                after.n_rare_words_played += rarity == Rarity.Rare ? 1 : 0;
            }
            after.play_quorvel |= word == DictionaryCatalogue.GameWord;
            after.play_10letter_word |= word.Length == ShortestLongWord;
            after.play_11letter_word |= word.Length == ShortestLongWord + 1;
            after.play_12letter_word |= word.Length == ShortestLongWord + 2;
            after.play_13letter_word |= word.Length == ShortestLongWord + 3;
            after.play_14letter_word |= word.Length == ShortestLongWord + 4;
            after.play_15letter_word |= word.Length == LongestWord;
        }
        MilestoneNews.Save(ctx, before, after, gameNr: played.GameNr);
    }

    /// <param name="plays">How often the word has been laid in its dictionary, this play included.</param>
    public static Rarity? RarityOf(int plays) =>
        plays switch
        {
            1 => Rarity.Debut,
            > 1 and <= UltraRareMostPlays => Rarity.UltraRare,
            > UltraRareMostPlays and <= RareMostPlays => Rarity.Rare,
            _ => null,
        };

    private static void Keep(TransactionContext ctx, MovePlayed played, string word, Rarity rarity) =>
        ctx.Db.Execute(
            """
            INSERT INTO word_records (player_nr, dictionary_nr, word, rarity, game_nr, played_ts)
            VALUES (@PlayerNr, @DictionaryNr, @word, @rarity, @GameNr, @Ts)
            """,
            new
            {
                played.PlayerNr,
                played.DictionaryNr,
                word,
                rarity = (int)rarity,
                played.GameNr,
                played.Ts,
            }
        );
}
