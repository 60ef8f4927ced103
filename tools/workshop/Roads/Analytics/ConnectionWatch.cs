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

    // A socket address comes as its family, its size and its bytes after the family: the port first, then for IPv4
    // the address, and for IPv6 four bytes of flow and then the address: "InterNetwork:16:{0,80,127,0,0,1,...}".
    private static bool IsThisMachine(string target)
    {
        if (target is "localhost" || IPAddress.TryParse(target.Trim('[', ']'), out var plain) && IsLoopback(plain))
            return true;

        var parts = target.Split(':', 3);
        if (parts.Length < 3)
            return false;

        var texts = parts[2].Trim('{', '}').Split(',', StringSplitOptions.RemoveEmptyEntries);
        var bytes = new byte[texts.Length];
        for (var index = 0; index < texts.Length; index++)
        {
            // What cannot be read counts as going beyond, so that the road shows it rather than passes over it.
            if (!byte.TryParse(texts[index], CultureInfo.InvariantCulture, out bytes[index]))
                return false;
        }

        return parts[0] switch
        {
            "Unix" => true,
            "InterNetwork" when bytes.Length >= 6 => IPAddress.IsLoopback(new IPAddress(bytes[2..6])),
            "InterNetworkV6" when bytes.Length >= 22 => IsLoopback(new IPAddress(bytes[6..22])),
            _ => false,
        };
    }

    // A dual-mode socket names an IPv4 peer in its IPv6 form.
    private static bool IsLoopback(IPAddress address) =>
        IPAddress.IsLoopback(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address);
}
