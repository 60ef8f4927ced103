using System.Threading;
using System.Threading.Tasks;

namespace Tavrel;

/// <summary>Carries a request's bytes to the server and brings back the reply's. The game only polls the task.</summary>
public interface ITransport
{
    Task<byte[]> Post(byte[] body, CancellationToken abort);

    /// <summary>Whether the server runs on this machine, which reaches it with or without the internet.</summary>
    bool IsLocal => false;
}
