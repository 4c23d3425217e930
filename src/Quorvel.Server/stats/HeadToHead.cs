namespace Quorvel.Server;

/// <summary>
/// The results between each pair of players: per player, how many of their games together they finished in each
/// place. A pair is kept once, under the lower number first. Two players level with each other, as in a tie, have
/// neither beaten the other: the game counts in no place for either of them, where a shared first place would read as a win for both.
/// </summary>
public static class HeadToHead
{
    private const int Places = GameData.Slots;

    private sealed record Row(long FirstTs, string LowPlaces, string HighPlaces, string Scores);

    /// <summary>The record of the pair; a zero record for two players who never met.</summary>
    public static HeadToHeadData Of(Db db, int a, int b)
    {
        (int low, int high) = (Math.Min(a, b), Math.Max(a, b));
        Row? row = db.QueryFirstOrDefault<Row>(
            """
            SELECT first_ts AS FirstTs, low_places AS LowPlaces, high_places AS HighPlaces, scores AS Scores
            FROM head_to_head WHERE low_nr = @low AND high_nr = @high
            """,
            new { low, high }
        );
        int[] lowPlaces = row is null ? new int[Places] : [.. Wire.Ints(row.LowPlaces)];
        int[] highPlaces = row is null ? new int[Places] : [.. Wire.Ints(row.HighPlaces)];
        return new HeadToHeadData
        {
            player_nrs = [low, high],
            n_first = [lowPlaces[0], highPlaces[0]],
            n_second = [lowPlaces[1], highPlaces[1]],
            n_third = [lowPlaces[2], highPlaces[2]],
            n_fourth = [lowPlaces[3], highPlaces[3]],
            creation_ts = row?.FirstTs ?? 0,
            scores_string = row?.Scores ?? "",
        };
    }

    /// <summary>Adds a finished game to every pair of its players.</summary>
    public static void Add(Db db, IReadOnlyList<SeatTally> seats, long endedTs)
    {
        foreach (SeatTally a in seats)
        foreach (SeatTally b in seats.Where(b => b.PlayerNr > a.PlayerNr))
        {
            HeadToHeadData pair = Of(db, a.PlayerNr, b.PlayerNr);
            int[] low = [pair.n_first[0], pair.n_second[0], pair.n_third[0], pair.n_fourth[0]];
            int[] high = [pair.n_first[1], pair.n_second[1], pair.n_third[1], pair.n_fourth[1]];
            // The game still marks when the two first met, and its scores are kept.
            if (a.Place != b.Place)
            {
                low[Math.Min(a.Place, Places) - 1]++;
                high[Math.Min(b.Place, Places) - 1]++;
            }
            string score = $"{Wire.Text(a.FinalScore)}-{Wire.Text(b.FinalScore)}";
            db.Execute(
                """
                INSERT INTO head_to_head (low_nr, high_nr, first_ts, low_places, high_places, scores)
                VALUES (@lowNr, @highNr, @endedTs, @lowPlaces, @highPlaces, @score)
                ON CONFLICT (low_nr, high_nr) DO UPDATE SET low_places = excluded.low_places,
                    high_places = excluded.high_places, scores = scores || ',' || excluded.scores
                """,
                new
                {
                    lowNr = a.PlayerNr,
                    highNr = b.PlayerNr,
                    endedTs,
                    lowPlaces = Wire.Join(low),
                    highPlaces = Wire.Join(high),
                    score,
                }
            );
        }
    }
}
