using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvel.Server;

/// <summary>
/// The open transaction of one action or deadline. Every statement goes through here, so none can miss the
/// transaction, and values travel only as bound parameters.
/// </summary>
public sealed class Db(SqliteConnection connection, SqliteTransaction transaction)
{
    public int Execute(string sql, object? param = null) => connection.Execute(sql, param, transaction);

    public IReadOnlyList<T> Query<T>(string sql, object? param = null) =>
        [.. connection.Query<T>(sql, param, transaction)];

    public T? QueryFirstOrDefault<T>(string sql, object? param = null) =>
        connection.QueryFirstOrDefault<T>(sql, param, transaction);

    public T? Scalar<T>(string sql, object? param = null) => connection.ExecuteScalar<T>(sql, param, transaction);
}
