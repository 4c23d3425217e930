using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvel.Server;

/// <summary>Brings the database up to date at start: each feature's migrations not yet applied, in order.</summary>
public static class Migrator
{
    /// <summary>Players come first, since nearly everything refers to them; then the features in their usual order.</summary>
    private static readonly string[] FeatureOrder =
    [
        "core",
        "account",
        "game",
        "lobby",
        "chat",
        "tournaments",
        "stats",
        "puzzles",
    ];

    /// <returns>The names of the migrations applied now.</returns>
    public static IReadOnlyList<string> Apply(Database database, IEnumerable<IFeatureSchema> schemas, long now)
    {
        using (SqliteConnection connection = database.Open())
        {
            // Readers then never wait for the writer; the setting stays with the file.
            connection.Execute("PRAGMA journal_mode=WAL;");
            connection.Execute(
                "CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY, applied_ts INTEGER NOT NULL)"
            );
        }

        var applied = new List<string>();
        foreach (IFeatureSchema schema in Ordered(schemas))
        foreach (Migration migration in schema.Migrations)
        {
            string name = $"{schema.Feature}/{migration.Name}";
            bool done = database.InTransaction(db =>
            {
                if (db.Scalar<long>("SELECT COUNT(*) FROM migrations WHERE name = @name", new { name }) > 0)
                    return false;
                db.Execute(migration.Sql);
                db.Execute("INSERT INTO migrations (name, applied_ts) VALUES (@name, @now)", new { name, now });
                return true;
            });
            if (done)
                applied.Add(name);
        }
        return applied;
    }

    private static IEnumerable<IFeatureSchema> Ordered(IEnumerable<IFeatureSchema> schemas) =>
        schemas
            .OrderBy(schema => Array.IndexOf(FeatureOrder, schema.Feature) is var rank and >= 0 ? rank : int.MaxValue)
            .ThenBy(schema => schema.Feature, StringComparer.Ordinal);
}
