using System.Diagnostics.Tracing;
using System.Globalization;
using System.Net;
using System.Threading;

namespace Tavrel.Workshop.Roads.Analytics;

/// <summary>
/// Hears every connection that this process opens, every address it asks the network for and every web request it
/// makes, from the runtime's own network events, and keeps those that reach beyond this machine.
/// </summary>
internal sealed class ConnectionWatch : EventListener
{
    private readonly Lock _lock = new();
    private readonly List<string> _beyond = [];
    private int _local;

    /// <summary>What went beyond this machine, as the runtime names it.</summary>
    public IReadOnlyList<string> Beyond
    {
        get
        {
            using var held = _lock.EnterScope();
            return [.. _beyond];
        }
    }

    /// <summary>Connections and requests to this machine: that there are some shows that the watch hears.</summary>
    public int Local => Volatile.Read(ref _local);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Sockets" or "System.Net.Http" or "System.Net.NameResolution")
            EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        var target = (written.EventSource.Name, written.EventName) switch
        {
            ("System.Net.Sockets", "ConnectStart") => Payload(written, "address"),
            ("System.Net.Http", "RequestStart") => Payload(written, "host"),
            ("System.Net.NameResolution", "ResolutionStart") => Payload(written, "hostNameOrAddress"),
            _ => null,
        };
        if (target == null)
            return;

        if (IsThisMachine(target))
        {
            Interlocked.Increment(ref _local);
            return;
        }

        using var held = _lock.EnterScope();
        _beyond.Add($"{written.EventName} {target}");
    }

    private static string? Payload(EventWrittenEventArgs written, string name)
    {
        var index = written.PayloadNames?.IndexOf(name) ?? -1;
        return index >= 0 ? written.Payload?[index]?.ToString() : null;
    }

    // A socket address comes as its family, its size and its bytes after the family: port first, then the address,
    // which in the newer form follows four bytes of flow: "InterNetwork:16:{0,80,127,0,0,1,...}".
    private static bool IsThisMachine(string target)
    {
        if (
            target is "localhost"
            || IPAddress.TryParse(target.Trim('[', ']'), out var plain) && IPAddress.IsLoopback(plain)
        )
            return true;

        var parts = target.Split(':', 3);
        if (parts.Length < 3)
            return false;

        var bytes = parts[2]
            .Trim('{', '}')
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(each => byte.Parse(each, CultureInfo.InvariantCulture))
            .ToArray();
        return parts[0] switch
        {
            "Unix" => true,
            "InterNetwork" when bytes.Length >= 6 => IPAddress.IsLoopback(new IPAddress(bytes[2..6])),
            "InterNetworkV6" when bytes.Length >= 22 => IPAddress.IsLoopback(new IPAddress(bytes[6..22])),
            _ => false,
        };
    }
}
