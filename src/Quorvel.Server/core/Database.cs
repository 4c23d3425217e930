using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Quorvel.Server;

/// <summary>
/// The server's SQLite file. Writers take turns here, one transaction at a time, so SQLite never answers "busy" and a
/// request never fails for another's sake.
/// </summary>
public sealed partial class Database : IDisposable
{
    // Only another process on the same file (a second server by mistake) makes SQLite wait.
    private const int BusyTimeoutSeconds = 10;

    private readonly SemaphoreSlim turn = new(1, 1);

    public Database(ServerSettings settings)
    {
        ConnectionString = new SqliteConnectionStringBuilder
        {
            DataSource = settings.DatabasePath,
            ForeignKeys = true,
            DefaultTimeout = BusyTimeoutSeconds,
        }.ToString();
    }

    public string ConnectionString { get; }

    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(ConnectionString);
        connection.Open();
        return connection;
    }

    /// <summary>Runs <paramref name="work"/> as one immediate transaction, committed when it returns.</summary>
    /// <remarks>An exception rolls everything back; so does <see cref="ActionRefused"/>, which is rethrown.</remarks>
    public T InTransaction<T>(Func<Db, T> work)
    {
        turn.Wait();
        try
        {
            return Run(work);
        }
        finally
        {
            turn.Release();
        }
    }

    /// <inheritdoc cref="InTransaction{T}"/>
    /// <remarks>
    /// Requests that queue for the writer meanwhile share one commit: each runs in a savepoint of its own, so it still
    /// keeps or loses its changes alone, and none is answered before the commit that holds it. A commit waits for the
    /// disk, and a crowd of moves would otherwise wait for the disk once each, one after the other.
    /// </remarks>
    public Task<T> InTransactionAsync<T>(Func<Db, T> work)
    {
        var item = new SharedWork<T>(work);
        sharing.Enqueue(item);
        // The writer's turn is taken away from the caller. A request that found the writer free would otherwise commit
        // every group that queued behind it before its own answer could go out; under a steady stream of moves that
        // queue empties only now and then, and one player waited for a crowd of others.
        ThreadPool.UnsafeQueueUserWorkItem(
            static database => _ = database.CommitQueuedAsync(),
            this,
            preferLocal: false
        );
        return item.Task;
    }

    private async Task CommitQueuedAsync()
    {
        try
        {
            await turn.WaitAsync();
        }
        catch (ObjectDisposedException closed)
        {
            // The server is ending: whatever still waits is answered as failed, not left hanging.
            while (sharing.TryDequeue(out ISharedWork? item))
                item.Fail(closed);
            return;
        }
        try
        {
            while (!sharing.IsEmpty)
                CommitGroup();
        }
        finally
        {
            turn.Release();
        }
    }

    private void CommitGroup()
    {
        var group = new List<ISharedWork>();
        while (group.Count < LargestGroup && sharing.TryDequeue(out ISharedWork? item))
            group.Add(item);
        try
        {
            using SqliteConnection connection = Open();
            using SqliteTransaction transaction = connection.BeginTransaction(deferred: false);
            var db = new Db(connection, transaction);
            foreach (ISharedWork item in group)
            {
                transaction.Save(OwnChanges);
                if (item.Run(db))
                    transaction.Release(OwnChanges);
                else
                {
                    transaction.Rollback(OwnChanges);
                    transaction.Release(OwnChanges);
                }
            }
            transaction.Commit();
        }
        catch (Exception failure)
        {
            // Nothing of the group was kept: the disk or the file failed, not one request.
            foreach (ISharedWork item in group)
                item.Fail(failure);
            return;
        }
        foreach (ISharedWork item in group)
            item.Answer();
    }

    // Enough to cover a burst of moves with one wait for the disk, few enough that the first is not kept long.
    private const int LargestGroup = 64;
    private const string OwnChanges = "own_changes";

    private readonly ConcurrentQueue<ISharedWork> sharing = new();

    private T Run<T>(Func<Db, T> work)
    {
        using SqliteConnection connection = Open();
        using SqliteTransaction transaction = connection.BeginTransaction(deferred: false);
        T result = work(new Db(connection, transaction));
        transaction.Commit();
        return result;
    }

    public void Dispose()
    {
        // Pooled connections keep the file open; let go of ours alone, other servers may share the process.
        using (var connection = new SqliteConnection(ConnectionString))
            SqliteConnection.ClearPool(connection);
        turn.Dispose();
    }
}
