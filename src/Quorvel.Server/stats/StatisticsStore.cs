namespace Quorvel.Server;

/// <summary>
/// Each player's statistics per kind of game, and milestone record. They are kept as the records travel, since the
/// client reads every field and the server only ever adds a game to them.
/// </summary>
public static class StatisticsStore
{
    public static IReadOnlyList<PlayerStatistics> All(Db db, int playerNr) =>
        [
            .. db.Query<string>(
                    "SELECT record FROM player_statistics WHERE player_nr = @playerNr ORDER BY game_type",
                    new { playerNr }
                )
                .Select(JsonHelper.FromJson<PlayerStatistics>),
        ];

    public static PlayerStatistics Of(Db db, int playerNr, string gameType) =>
        db.Scalar<string?>(
            "SELECT record FROM player_statistics WHERE player_nr = @playerNr AND game_type = @gameType",
            new { playerNr, gameType }
        )
            is { } json
            ? JsonHelper.FromJson<PlayerStatistics>(json)
            : new PlayerStatistics { player_nr = playerNr, game_type = gameType };

    public static void Save(Db db, PlayerStatistics record) =>
        db.Execute(
            """
            INSERT INTO player_statistics (player_nr, game_type, record) VALUES (@player_nr, @game_type, @json)
            ON CONFLICT (player_nr, game_type) DO UPDATE SET record = excluded.record
            """,
            new
            {
                record.player_nr,
                record.game_type,
                json = JsonHelper.ToJson(record),
            }
        );

    /// <summary>The player's milestones; a player who has reached nothing has an all-zero record.</summary>
    public static MilestoneData Milestones(Db db, int playerNr) =>
        db.Scalar<string?>("SELECT record FROM player_milestones WHERE player_nr = @playerNr", new { playerNr })
            is { } json
            ? JsonHelper.FromJson<MilestoneData>(json)
            : new MilestoneData { player_nr = playerNr };

    public static void Save(Db db, MilestoneData record) =>
        db.Execute(
            """
            INSERT INTO player_milestones (player_nr, record) VALUES (@player_nr, @json)
            ON CONFLICT (player_nr) DO UPDATE SET record = excluded.record
            """,
            new { record.player_nr, json = JsonHelper.ToJson(record) }
        );
}
