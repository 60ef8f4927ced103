using System.IO;
using System.Text;
using KorvoLib;
using Tavrel.Engine;
using Tavrel.Server;

namespace Tavrel.Desktop;

/// <summary>The server that the game talks to: one that the player has named, or else its own, on a free loopback port.</summary>
internal sealed class ServerConnection : IDisposable
{
    public const string SaltVariable = "TAVREL_SALT";

    private const string SaltFile = "server/salt";
    private const string DatabaseFile = "server/tavrel.db";

    private readonly GameServer? _server;
    private readonly HttpHost? _host;
    private readonly HttpTransport _transport;

    public ServerConnection(Uri? address, DataFolder data)
        : this(address, data, SaltFor(address, data)) { }

    /// <param name="salt">What <see cref="SaltFor"/> gave.</param>
    public ServerConnection(Uri? address, DataFolder data, string salt)
    {
        if (address == null)
        {
            var settings = new ServerSettings(Path.Combine(data.Location, DatabaseFile), salt)
            {
                // The player's own data on their own machine: the developers' quick win is theirs to use.
                AllowDeveloperCommands = true,
                Log = EngineLog.Warning,
            };
            _server = new GameServer(settings);
            _host = new HttpHost(_server, settings);
            address = _host.Address;
        }

        _transport = new HttpTransport(address);
        Link = new ServerLink(_transport, new MessageCoder(salt));
    }

    public static string? SharedSalt => Environment.GetEnvironmentVariable(SaltVariable);

    public ServerLink Link { get; }

    /// <summary>The key that both ends sign with: that of a named server, or the game's own server's, kept in the data folder.</summary>
    public static string SaltFor(Uri? address, DataFolder data) => address == null ? OwnSalt(data) : SharedSalt ?? "";

    /// <summary>The way to a server that is still being started on another thread; what is sent meanwhile waits for it.</summary>
    public static ServerLink Beside(
        System.Threading.Tasks.Task<ServerConnection> starting,
        Uri? address,
        string salt
    ) =>
        new(
            new StartingTransport(
                starting.ContinueWith(
                    static done => done.GetAwaiter().GetResult().Link.Transport,
                    System.Threading.Tasks.TaskContinuationOptions.ExecuteSynchronously
                ),
                IsLocal: address?.IsLoopback ?? true
            ),
            new MessageCoder(salt)
        );

    public void Dispose()
    {
        _transport.Dispose();
        _host?.Dispose();
        _server?.Dispose();
    }

    // Both ends are in this process, so a salt that is lost is simply made anew.
    private static string OwnSalt(DataFolder data)
    {
        var salt = Encoding.UTF8.GetString(data.Read(SaltFile) ?? []);
        if (!MessageCoder.IsSalt(salt))
            data.WritePrivate(SaltFile, Encoding.UTF8.GetBytes(salt = MessageCoder.NewSalt()));

        return salt;
    }
}
