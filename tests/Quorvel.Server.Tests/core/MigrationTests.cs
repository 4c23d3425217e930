/*
 * Checks the database as a server start leaves it: migrations recorded and not run again, the
 * journal and reference settings switched on, and player numbers given out from a fixed floor. The
 * restart test runs two servers one after the other on the same home folder.
 */
namespace Quorvel.Server.Tests;

public sealed class MigrationTests
{
    [Fact]
    public async Task Migrations_are_applied_once_and_the_data_stays_across_starts()
    {
        using var home = new TempFolder();
        var options = new TestServerOptions { Home = home.Path };
        int playerNr;
        IReadOnlyList<string> applied;
        // Disposed at the end of the block, so the second server opens the files after the first
        // has let go of them.
        await using (TestServer first = await Servers.StartAsync(options))
        {
            playerNr = first.SeedPlayer("Ann").PlayerNr;
            applied = first.Query<string>("SELECT name FROM migrations ORDER BY rowid");
        }

        await using TestServer second = await Servers.StartAsync(options);

        // Rows sorted by rowid come in the order they were applied; a migration run twice would
        // lengthen or reorder the list.
        Assert.Equal(applied, second.Query<string>("SELECT name FROM migrations ORDER BY rowid"));
        Assert.Equal("core/001-players", applied[0]);
        Assert.Contains("notebook/001-notes", applied);
        Assert.Equal(
            "Ann",
            second.Scalar<string>("SELECT name FROM players WHERE player_nr = @playerNr", new { playerNr })
        );
    }

    [Fact]
    public async Task The_database_keeps_a_write_ahead_log_and_checks_references()
    {
        await using TestServer server = await Servers.StartAsync();

        Assert.Equal("wal", server.Scalar<string>("PRAGMA journal_mode"));
        // SQLite keeps this setting per connection and not in the file, so each connection has to
        // switch it on.
        Assert.Equal(1, server.Scalar<int>("PRAGMA foreign_keys"));
    }

    [Fact]
    public async Task Player_numbers_start_at_ten_thousand_above_the_fixed_accounts()
    {
        await using TestServer server = await Servers.StartAsync();
        server
            .Services.GetRequiredService<Database>()
            .InTransaction(db =>
                db.Execute("INSERT INTO players (player_nr, name, created_ts) VALUES (40, 'Staff', 0)")
            );

        // Staff number 40 is already in the table, so counting on from the highest would give 41.
        // Tuple items are evaluated left to right, hence Ann gets the first number.
        Assert.Equal((10_000, 10_001), (server.SeedPlayer("Ann").PlayerNr, server.SeedPlayer("Bea").PlayerNr));
    }
}
