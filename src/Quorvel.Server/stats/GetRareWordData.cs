namespace Quorvel.Server;

/// <summary>
/// A player's word debuts, ultra-rare and rare words, newest first: three lists joined by "#", each entry
/// "WORD[dictionary@yyyy-MM-dd]". They are shown on the player's public profile, so anyone may ask.
/// </summary>
[ServerAction("getrareworddata", Session = SessionUse.None)]
internal sealed class GetRareWordData : IServerAction
{
    private sealed record Entry(string Word, long DictionaryNr, long PlayedTs);

    public string Handle(ActionContext ctx)
    {
        int playerNr = ctx.Int("playernr");
        return string.Join(
            "#",
            Enum.GetValues<WordRecords.Rarity>().Select(rarity => string.Join(",", Entries(ctx.Db, playerNr, rarity)))
        );
    }

    private static IEnumerable<string> Entries(Db db, int playerNr, WordRecords.Rarity rarity) =>
        db.Query<Entry>(
                """
                SELECT word AS Word, dictionary_nr AS DictionaryNr, played_ts AS PlayedTs FROM word_records
                WHERE player_nr = @playerNr AND rarity = @rarity ORDER BY played_ts DESC, rowid DESC
                """,
                new { playerNr, rarity = (int)rarity }
            )
            .Select(entry => $"{entry.Word}[{Wire.Text(entry.DictionaryNr)}@{Wire.Day(entry.PlayedTs)}]");
}
