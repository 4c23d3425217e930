using Microsoft.Data.Sqlite;

namespace Quorvel.Server;

/// <summary>
/// The server's SQLite file. Writers take turns here, one transaction at a time, so SQLite never answers "busy" and a
/// request never fails for another's sake.
/// </summary>
public sealed class Database : IDisposable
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
    public async Task<T> InTransactionAsync<T>(Func<Db, T> work)
    {
        await turn.WaitAsync();
        try
        {
            return Run(work);
        }
        finally
        {
            turn.Release();
        }
    }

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
