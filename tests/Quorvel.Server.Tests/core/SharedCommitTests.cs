using Quorvel.Server;

namespace Quorvel.Server.Tests;

/// <summary>Requests that wait for the writer together share its commit, and still each keep or lose their own changes.</summary>
public sealed class SharedCommitTests
{
    [Fact]
    public async Task Work_queued_behind_the_writer_keeps_its_own_changes_or_loses_them_alone()
    {
        using var folder = new TempFolder();
        var settings = new ServerSettings { Home = folder.Path };
        Directory.CreateDirectory(settings.DataFolder);
        using var database = new Database(settings);
        database.InTransaction(db => db.Execute("CREATE TABLE kept (n INTEGER NOT NULL)"));

        // While one transaction holds the writer, the others queue, and are then run as one group.
        var queued = new List<Task<int>>();
        database.InTransaction(_ =>
        {
            for (int n = 0; n < 6; n++)
            {
                int own = n;
                queued.Add(
                    database.InTransactionAsync(db =>
                    {
                        db.Execute("INSERT INTO kept (n) VALUES (@own)", new { own });
                        return own switch
                        {
                            1 => throw new ActionRefused("ERROR: NOT YOUR TURN"),
                            4 => throw new InvalidOperationException("The handler failed."),
                            _ => own,
                        };
                    })
                );
            }
            return 0;
        });
        var outcomes = new List<string>();
        foreach (Task<int> answer in queued)
        {
            try
            {
                outcomes.Add(Wire.Text(await answer));
            }
            catch (ActionRefused)
            {
                outcomes.Add("refused");
            }
            catch (InvalidOperationException)
            {
                outcomes.Add("failed");
            }
        }

        Assert.Equal(["0", "refused", "2", "3", "failed", "5"], outcomes);
        Assert.Equal([0, 2, 3, 5], database.InTransaction(db => db.Query<int>("SELECT n FROM kept ORDER BY rowid")));
    }
}
