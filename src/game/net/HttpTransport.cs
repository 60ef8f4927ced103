using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Tavrel;

/// <summary>Posts to one address. An error page counts as a failed attempt.</summary>
public sealed class HttpTransport(Uri address) : ITransport, IDisposable
{
    // A system-wide proxy must not stand between the game and its own server.
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = !address.IsLoopback });

    public bool IsLocal => address.IsLoopback;

    public async Task<byte[]> Post(byte[] body, CancellationToken abort)
    {
        using var reply = await _client.PostAsync(address, new ByteArrayContent(body), abort).ConfigureAwait(false);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(abort).ConfigureAwait(false);
    }

    public void Dispose() => _client.Dispose();
}
