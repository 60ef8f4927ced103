using System.Data;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Tavrel.Server;

/// <summary>Opens the database, checks it, and brings its tables up to date.</summary>
internal static class DatabaseFile
{
    private const int GenericError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // The log goes first: left behind by a crash in between, it would be replayed into the new database.
    private static readonly string[] Suffixes = ["-wal", "-shm", ""];

    /// <exception cref="IOException">A newer server wrote the file.</exception>
    public static Database Open(string path, Action<string>? log)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        CreatePrivate(file.FullName);
        try
        {
            return Connect(file.FullName);
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var keptAs = SetAside(file.FullName);
            log?.Invoke($"The database is damaged, and is kept as {keptAs}. {damage.Message}");
            CreatePrivate(file.FullName);
            return Connect(file.FullName);
        }
    }

    // The players' device ids and accounts are theirs: an empty file is a database that SQLite fills, and the files
    // that it makes beside it take its mode.
    private static void CreatePrivate(string path)
    {
        if (File.Exists(path) || OperatingSystem.IsWindows())
            return;

        try
        {
            new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.CreateNew,
                    Access = FileAccess.Write,
                    UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
                }
            ).Dispose();
        }
        catch (IOException) when (File.Exists(path)) { }
    }

    private static Database Connect(string path)
    {
        // A pooled connection would keep the file open after it is disposed.
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        var connection = new SqliteConnection(address.ConnectionString);
        try
        {
            connection.Open();
            var version = Verify(connection);

            // A power cut may cost the last requests but never the file, and each game holds its own profile.
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = NORMAL");
            Migrate(connection, version, Tables.Migrations.Count);
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <returns>The version of its tables.</returns>
    private static int Verify(SqliteConnection connection)
    {
        try
        {
            var version = Convert.ToInt32(Execute(connection, "PRAGMA user_version"));
            if (version > Tables.Migrations.Count)
                throw new IOException($"{connection.DataSource} was written by a newer server.");

            var isSound =
                Execute(connection, "PRAGMA integrity_check(1)") is "ok"
                && Execute(connection, "PRAGMA foreign_key_check") is null
                && HasTablesOf(connection, version);
            return isSound ? version : throw new SqliteException("It fails its checks.", Corrupt);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == GenericError)
        {
            // That is how SQLite reports a header or a table's definition that makes no sense.
            throw new SqliteException(fault.Message, Corrupt);
        }
    }

    // SQLite's own check passes a definition that is damaged but still parses. An operator's additions may stay.
    private static bool HasTablesOf(SqliteConnection connection, int version)
    {
        using var model = new SqliteConnection("Data Source=:memory:");
        model.Open();
        Migrate(model, 0, version);
        var definitions = DefinitionsIn(connection);
        return version > 0 ? definitions.IsSupersetOf(DefinitionsIn(model)) : definitions.Count == 0;
    }

    private static HashSet<string> DefinitionsIn(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT sql FROM sqlite_schema WHERE sql NOT NULL", connection);
        using var rows = command.ExecuteReader();
        return [.. rows.Cast<IDataRecord>().Select(row => row.GetString(0).ReplaceLineEndings("\n"))];
    }

    private static void Migrate(SqliteConnection connection, int from, int to)
    {
        foreach (var (index, script) in Tables.Migrations.Index().Take(to).Skip(from))
            Execute(connection, $"BEGIN; {script} PRAGMA user_version = {index + 1}; COMMIT;");
    }

    private static string SetAside(string path)
    {
        var target = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Suffixes.Any(suffix => File.Exists(name + suffix)));
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, target + suffix);
        return target;
    }

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
