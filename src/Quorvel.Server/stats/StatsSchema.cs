/*
 * Declares the tables behind the statistics code as two named migrations, the second adding the
 * played songs. Statistics and milestones are stored as JSON text in a record column, so a new
 * field in those classes needs no new column. The primary keys carry the upserts: StatisticsStore,
 * HeadToHead and SongRecords name or rely on them in ON CONFLICT, and without them a repeated save
 * would fail or leave duplicate rows.
 */
namespace Quorvel.Server;

/// <summary>
/// Statistics as they are counted from finished games: a record per player and kind of game, the milestone counters,
/// the results between each pair of players, the rare words each player laid, and the players' word suggestions.
/// </summary>
internal sealed class StatsSchema : IFeatureSchema
{
    public string Feature => "stats";

    /// <summary>
    /// In head_to_head the key is the ordered pair, so players 7 and 3 share the row (3, 7);
    /// first_ts is written on insert only and keeps the first game's time. That table does not
    /// reference players, so deleting a player leaves its rows, whereas the tables with ON DELETE
    /// CASCADE lose theirs. No key on word_records limits a player to one row per word, and its
    /// index suits a search by player, then rarity, then time.
    /// </summary>
    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-statistics",
            """
            CREATE TABLE stats_games_to_count (
                game_nr INTEGER PRIMARY KEY,
                winner_nrs TEXT NOT NULL,
                ended_ts INTEGER NOT NULL
            );
            CREATE TABLE player_statistics (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                game_type TEXT NOT NULL,
                record TEXT NOT NULL,
                PRIMARY KEY (player_nr, game_type)
            );
            CREATE TABLE player_milestones (
                player_nr INTEGER PRIMARY KEY REFERENCES players (player_nr) ON DELETE CASCADE,
                record TEXT NOT NULL
            );
            CREATE TABLE head_to_head (
                low_nr INTEGER NOT NULL,
                high_nr INTEGER NOT NULL,
                first_ts INTEGER NOT NULL,
                low_places TEXT NOT NULL,
                high_places TEXT NOT NULL,
                scores TEXT NOT NULL,
                PRIMARY KEY (low_nr, high_nr)
            );
            CREATE TABLE word_records (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                dictionary_nr INTEGER NOT NULL,
                word TEXT NOT NULL,
                rarity INTEGER NOT NULL,
                game_nr INTEGER NOT NULL,
                played_ts INTEGER NOT NULL
            );
            CREATE INDEX word_records_by_player ON word_records (player_nr, rarity, played_ts);
            CREATE TABLE word_suggestions (
                suggestion_nr INTEGER PRIMARY KEY,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                dictionary_nr INTEGER NOT NULL,
                word TEXT NOT NULL,
                suggestion TEXT NOT NULL,
                reason TEXT NOT NULL,
                created_ts INTEGER NOT NULL
            );
            """
        ),
        new(
            "002-played-songs",
            """
            CREATE TABLE played_songs (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                position INTEGER NOT NULL,
                PRIMARY KEY (player_nr, position)
            );
            """
        ),
    ];
}
