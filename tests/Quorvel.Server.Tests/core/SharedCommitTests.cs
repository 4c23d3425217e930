using Quorvel.Server;

namespace Quorvel.Server.Tests;

/// <summary>Requests that wait for the writer together share its commit, and still each keep or lose their own changes.</summary>
public sealed class SharedCommitTests
{
    // Long enough for any machine; only a fault waits it out.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_request_that_finds_the_writer_free_is_answered_before_the_work_queued_behind_it()
    {
        using var folder = new TempFolder();
        var settings = new ServerSettings { Home = folder.Path };
        Directory.CreateDirectory(settings.DataFolder);
        using var database = new Database(settings);
        using var release = new ManualResetEventSlim();

        // The second request arrives while the first holds the writer, and its work goes on until it is let go.
        Task<bool>? behind = null;
        Task<int> first = database.InTransactionAsync(_ =>
        {
            behind = database.InTransactionAsync(_ => release.Wait(Patience));
            return 1;
        });

        Assert.Equal(1, await first.WaitAsync(Patience, TestContext.Current.CancellationToken));
        Assert.False(behind!.IsCompleted);
        release.Set();
        Assert.True(await behind);
    }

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
