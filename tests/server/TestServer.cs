using System.Collections.Concurrent;
using System.IO;
using KorvoLib;
using Microsoft.Data.Sqlite;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>A real server on a database of its own, with a calendar that stands still until it is moved.</summary>
internal sealed class TestServer : IDisposable
{
    public const string Salt = "5A17C0DE5A17C0DE5A17C0DE5A17C0DE";

    public static readonly MessageCoder Coder = new(Salt);

    public static readonly LoadedDesign Design = DesignLoader.Load(
        file =>
            Path.Combine(AppContext.BaseDirectory, "content", file) is var path && File.Exists(path)
                ? File.ReadAllText(path)
                : null,
        withTexts: false
    );

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavrel-server-");

    /// <param name="isOpenHanded">Turns both of the operator's switches on.</param>
    /// <param name="takesDeveloperCommands">Lets the tests earn money with the developers' command.</param>
    public TestServer(bool isOpenHanded = false, bool takesDeveloperCommands = false)
    {
        Settings = new ServerSettings(Path.Combine(_folder.FullName, "data", "server.db"), Salt)
        {
            AllowDeveloperCommands = takesDeveloperCommands,
            AllowOperatorRequests = isOpenHanded,
            AllowSocialLinks = isOpenHanded,
            Calendar = new StillCalendar(this),
            Log = Log.Enqueue,
        };
        Server = new GameServer(Settings);
    }

    public ServerSettings Settings { get; }
    public GameServer Server { get; private set; }
    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>A Wednesday.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 13, 12, 0, 0, DateTimeKind.Utc);

    public Reply Post(byte[] body) => Reply.From(Server.Handle(body));

    /// <summary>A device that has started the game, and so has a player.</summary>
    public TestDevice Join(string device)
    {
        var joined = new TestDevice(this, device);
        joined.Start();
        return joined;
    }

    public void Restart(Action? whileStopped = null)
    {
        Server.Dispose();
        whileStopped?.Invoke();
        Server = new GameServer(Settings);
    }

    /// <summary>Each row as its values joined by bars.</summary>
    public List<string> Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Settings.DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            var values = Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue);
            rows.Add(
                string.Join('|', values.Select(value => value is byte[] bytes ? Convert.ToHexString(bytes) : value))
            );
        }

        return rows;
    }

    /// <summary>Every row of every table, after its table's name.</summary>
    public List<string> Dump() =>
        [
            .. Query("SELECT name FROM sqlite_schema WHERE type = 'table'")
                .SelectMany(table => Query($"SELECT '{table}', * FROM {table}")),
        ];

    public void Dispose()
    {
        Server.Dispose();
        _folder.Delete(recursive: true);
    }

    private sealed class StillCalendar(TestServer owner) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => owner.Now;
    }
}
