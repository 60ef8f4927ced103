using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tavrel.Server;

/// <summary>One SQLite connection, for one thread at a time.</summary>
/// <remarks>Each hole of an interpolated statement becomes a parameter, so no value is ever part of the SQL.</remarks>
internal sealed class Database(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private SqliteTransaction? _transaction;

    /// <returns>The number of rows changed.</returns>
    public int Run(FormattableString statement) => Prepare(statement).ExecuteNonQuery();

    /// <summary>The first column of the first row, if there is one.</summary>
    public int? Number(FormattableString query) => (int?)(Prepare(query).ExecuteScalar() as long?);

    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var reader = Prepare(query).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Rolls back when it is disposed uncommitted.</summary>
    public SqliteTransaction Begin() => _transaction = connection.BeginTransaction();

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        if (!_prepared.TryGetValue(statement.Format, out var command))
            _prepared[statement.Format] = command = Create(statement);

        command.Transaction = _transaction;
        for (var index = 0; index < statement.ArgumentCount; index++)
            command.Parameters[index].Value = statement.GetArgument(index) ?? DBNull.Value;
        return command;
    }

    private SqliteCommand Create(FormattableString statement)
    {
        string[] names = [.. Enumerable.Range(0, statement.ArgumentCount).Select(index => $"$p{index}")];
        var command = connection.CreateCommand();
        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, names);
        command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
        return command;
    }
}
