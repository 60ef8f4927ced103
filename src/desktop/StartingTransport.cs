using System.Threading;
using System.Threading.Tasks;

namespace Tavrel.Desktop;

/// <summary>Posts through a transport that may still be being made, as that of a server that is starting, once it is.</summary>
internal sealed record StartingTransport(Task<ITransport> Starting, bool IsLocal) : ITransport
{
    public async Task<byte[]> Post(byte[] body, CancellationToken abort)
    {
        var transport = await Starting.WaitAsync(abort).ConfigureAwait(false);
        return await transport.Post(body, abort).ConfigureAwait(false);
    }
}
