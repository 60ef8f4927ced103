/*
 * Keeps the signed bytes so that RequestQueue can send them repeatedly: Start begins an attempt,
 * and Abort ends it and clears the way for another.
 */
using System.Threading;
using S;

namespace Tavrel;

/// <summary>A signed request that waits for its reply, and its attempt if one is under way.</summary>
internal sealed record RequestQueueItem(
    byte[] PostData,
    Action<Response, DataCollection>? OnComplete,
    Action<Response, Exception>? OnFailed
)
{
    private CancellationTokenSource? _abort;

    public System.Threading.Tasks.Task<byte[]>? Loader { get; private set; }

    public float LoadingBeginTimestamp { get; private set; }

    public float NextAttemptTimestamp { get; set; }

    /// <summary>
    /// Abort does not reset this, so the delay can grow from one attempt to the next.
    /// </summary>
    public int FailureCount { get; set; }

    public System.Threading.Tasks.Task<byte[]> Start(ITransport transport, float now)
    {
        (_abort, LoadingBeginTimestamp) = (new CancellationTokenSource(), now);
        return Loader = transport.Post(PostData, _abort.Token);
    }

    public void Abort()
    {
        _abort?.Cancel();
        (_abort, Loader) = (null, null);
    }
}
