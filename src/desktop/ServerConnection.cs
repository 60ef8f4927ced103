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
    {
        var salt = address == null ? OwnSalt(data) : SharedSalt ?? "";
        if (address == null)
        {
            var settings = new ServerSettings(Path.Combine(data.Location, DatabaseFile), salt)
            {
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
            data.Write(SaltFile, Encoding.UTF8.GetBytes(salt = MessageCoder.NewSalt()));

        return salt;
    }
}
