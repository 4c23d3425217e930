namespace Quorvel.Server;

/// <summary>
/// The songs of the theme chart each player has played: a word laid in the theme dictionary plays every song whose
/// artist or title holds it.
/// </summary>
internal sealed class SongRecords(WordLists lists) : IEventHandler<MovePlayed>
{
    public void On(MovePlayed played, TransactionContext ctx)
    {
        if (played.DictionaryNr != DictionaryCatalogue.ThemeSongs)
            return;
        HashSet<string> words = [.. played.DistinctWords];
        foreach (ChartSong song in lists.Chart.Songs.Where(song => song.Words.Any(words.Contains)))
            ctx.Db.Execute(
                "INSERT INTO played_songs (player_nr, position) VALUES (@PlayerNr, @Position) ON CONFLICT DO NOTHING",
                new { played.PlayerNr, song.Position }
            );
        // The song milestones are announced by the player's device, which knows the chart; here they are only counted.
        MilestoneData record = StatisticsStore.Milestones(ctx.Db, played.PlayerNr);
        record.n_top2000_songs_played = PlayedSongs.Of(ctx.Db, played.PlayerNr).Count;
        StatisticsStore.Save(ctx.Db, record);
    }
}

/// <summary>A player's played chart positions, in chart order: "EMPTY" when there are none.</summary>
[ServerAction("synctop2000playerdata")]
internal sealed class PlayedSongs : IServerAction
{
    public static IReadOnlyList<int> Of(Db db, int playerNr) =>
        [
            .. db.Query<long>(
                    "SELECT position FROM played_songs WHERE player_nr = @playerNr ORDER BY position",
                    new { playerNr }
                )
                .Select(position => (int)position),
        ];

    public string Handle(ActionContext ctx)
    {
        IReadOnlyList<int> positions = Of(ctx.Db, ctx.Int("playernr"));
        return positions.Count == 0 ? ServerReplyText.Empty : Wire.Join(positions);
    }
}
