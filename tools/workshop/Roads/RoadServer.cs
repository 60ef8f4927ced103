using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using KorvoLib;
using Microsoft.Data.Sqlite;
using S;
using Tavrel.Server;

namespace Tavrel.Workshop.Roads;

/// <summary>A real server for one road. It answers within the step, so that a road repeats exactly, and its line can be spoilt.</summary>
internal sealed class RoadServer : ITransport, IDisposable
{
    private readonly DirectoryInfo _folder;
    private readonly bool _isLasting;
    private ServerSettings _settings;
    private GameServer _server;
    private (HttpHost Host, HttpTransport Client)? _http;
    private Request? _lastHeader;

    /// <param name="folder">Where the database lasts beyond this server; none for one that leaves nothing behind.</param>
    public RoadServer(TimeProvider calendar, string? folder = null)
    {
        _isLasting = folder != null;
        _folder = folder != null ? Directory.CreateDirectory(folder) : Directory.CreateTempSubdirectory("tavrel");
        _settings = new ServerSettings(Path.Combine(_folder.FullName, "road.db"), MessageCoder.NewSalt())
        {
            AllowDeveloperCommands = true,
            Calendar = calendar,
        };
        _server = new GameServer(_settings);
        Link = new ServerLink(this, new MessageCoder(_settings.Salt));
    }

    public enum Mishap
    {
        None,
        Dropped,
        NeverAnswered,
        ReplyLost,
        ReplyGarbled,
        Doubled,
    }

    public ServerLink Link { get; }

    // In this process, and so on this machine, whatever the road does to the line.
    public bool IsLocal => true;

    /// <summary>Asked for each attempt.</summary>
    public Func<Mishap> Line { get; set; } = () => Mishap.None;

    /// <summary>The server's copy of the profile of the game that spoke last.</summary>
    public byte[] StoredProfile => StoredProfileOf(LastHeader ?? new Request());

    /// <summary>The header of the last request that arrived.</summary>
    public Request? LastHeader => _lastHeader;

    /// <summary>The server's copy of the profile of the game that sent that header.</summary>
    public byte[] StoredProfileOf(Request last)
    {
        var header = new Request
        {
            UserId = last.UserId,
            DeviceUniqueId = last.DeviceUniqueId,
            Version = last.Version,
            InitRequest = new(),
        };
        var body = CommonSerializer.Serialize(new DataCollection { Request = CommonSerializer.Serialize(header) });
        return CommonSerializer.Deserialize<DataCollection>(_server.Handle(Link.Coder.AddSignature(body))).Data ?? [];
    }

    /// <summary>The analytics events that the server has stored, in the order they arrived.</summary>
    public List<AnalyticsEvent> StoredEvents()
    {
        using var connection = new SqliteConnection($"Data Source={_settings.DatabasePath};Pooling=false");
        connection.Open();
        using var query = new SqliteCommand("SELECT event FROM analytics_events ORDER BY rowid", connection);
        using var rows = query.ExecuteReader();
        var events = new List<AnalyticsEvent>();
        while (rows.Read())
            events.Add(CommonSerializer.Deserialize<AnalyticsEvent>((byte[])rows.GetValue(0)));

        return events;
    }

    /// <summary>The subjects of the feedback notes that the server has stored, in the order they arrived.</summary>
    public List<string> StoredFeedback()
    {
        using var connection = new SqliteConnection($"Data Source={_settings.DatabasePath};Pooling=false");
        connection.Open();
        using var query = new SqliteCommand("SELECT caption FROM feedback ORDER BY rowid", connection);
        using var rows = query.ExecuteReader();
        var subjects = new List<string>();
        while (rows.Read())
            subjects.Add(rows.GetString(0));

        return subjects;
    }

    /// <summary>Lets the players link their social accounts: a private server among friends who trust each other.</summary>
    public void AllowSocialLinks()
    {
        _settings = _settings with { AllowSocialLinks = true };
        Restart();
    }

    /// <summary>Answers the operator's requests, as a developers' server does.</summary>
    public void AllowOperatorRequests()
    {
        _settings = _settings with { AllowOperatorRequests = true };
        Restart();
    }

    /// <summary>Puts a duellist's record straight into the database, as a server that trusts anything would keep it.</summary>
    public void PlantDuellist(DuelPlayerState record)
    {
        using var connection = new SqliteConnection($"Data Source={_settings.DatabasePath};Pooling=false");
        connection.Open();
        using var insert = new SqliteCommand(
            "INSERT OR REPLACE INTO duellists (player, power, state) VALUES ($player, $power, $state)",
            connection
        );
        insert.Parameters.AddWithValue("$player", record.PlayerId);
        insert.Parameters.AddWithValue("$power", record.Power);
        insert.Parameters.AddWithValue("$state", CommonSerializer.Serialize(record));
        insert.ExecuteNonQuery();
    }

    /// <summary>The profile that the server keeps for a player, or null for none.</summary>
    public byte[]? ProfileOf(int player)
    {
        using var connection = new SqliteConnection($"Data Source={_settings.DatabasePath};Pooling=false");
        connection.Open();
        using var select = new SqliteCommand("SELECT profile FROM profiles WHERE player = $player", connection);
        select.Parameters.AddWithValue("$player", player);
        return select.ExecuteScalar() as byte[];
    }

    public void UseHttp()
    {
        var host = new HttpHost(_server, _settings);
        _http = (host, new HttpTransport(host.Address));
    }

    public void Restart()
    {
        _server.Dispose();
        _server = new GameServer(_settings);
    }

    public void RestartOnADamagedDatabase()
    {
        _server.Dispose();
        File.WriteAllText(_settings.DatabasePath, "This is no database any more.");
        _server = new GameServer(_settings);
    }

    public Task<byte[]> Post(byte[] body, CancellationToken abort)
    {
        var mishap = Line();
        var reply = mishap == Mishap.Dropped ? [] : Deliver(body);
        return mishap switch
        {
            Mishap.None => Task.FromResult(reply),
            Mishap.Doubled => Task.FromResult(Deliver(body)),
            Mishap.ReplyGarbled => Task.FromResult("<html>"u8.ToArray()),
            Mishap.NeverAnswered => new TaskCompletionSource<byte[]>().Task,
            _ => Task.FromException<byte[]>(new HttpRequestException($"{mishap}")),
        };
    }

    public void Dispose()
    {
        _http?.Client.Dispose();
        _http?.Host.Dispose();
        _server.Dispose();
        if (!_isLasting)
            _folder.Delete(recursive: true);
    }

    private byte[] Deliver(byte[] body)
    {
        _lastHeader = CommonSerializer.Deserialize<Request>(
            CommonSerializer.Deserialize<DataCollection>(MessageCoder.GetData(body)).Request ?? []
        );
        return _http?.Client.Post(body, CancellationToken.None).GetAwaiter().GetResult() ?? _server.Handle(body);
    }
}
