/*
 * Plays the server end of the transport in tests. Post decodes each body, notes it in Attempts
 * with the test world's time, and returns whatever Answer produces at that moment. The constructor
 * installs the normal answer through Restore, Cut replaces it with a failed task, and a test may
 * assign an Answer of its own.
 */
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using KorvoLib;
using S;

namespace Tavrel.Tests;

/// <summary>Notes every attempt, and answers as the test says.</summary>
internal sealed class ScriptedServer : ITransport
{
    public ScriptedServer() => Restore();

    public List<(Request Header, DataCollection Envelope, float At)> Attempts { get; } = [];

    public Func<Task<byte[]>> Answer { get; set; } = null!;

    /// <summary>Whether it plays a server on this machine; otherwise one across the internet.</summary>
    public bool IsLocal { get; set; } = true;

    public Response Response { get; } = new() { ResponseCode = ResponseCode.OK };

    public byte[]? Profile { get; set; }

    public IEnumerable<byte[]?> Replacements =>
        Attempts
            .Select(attempt => attempt.Header.ReplaceStateRequest)
            .OfType<ReplaceStateRequest>()
            .Select(body => body.State);

    public void Cut() => Answer = () => Task.FromException<byte[]>(new HttpRequestException("No route."));

    /// <summary>
    /// Response and Profile are read inside the lambda, at each post, so a test can change them
    /// after this call and the next answer carries the change.
    /// </summary>
    public void Restore() =>
        Answer = () =>
            Task.FromResult(
                CommonSerializer.Serialize(
                    new DataCollection { Response = CommonSerializer.Serialize(Response), Data = Profile }
                )
            );

    public Task<byte[]> Post(byte[] body, CancellationToken abort)
    {
        var envelope = CommonSerializer.Deserialize<DataCollection>(MessageCoder.GetData(body));
        // Noted before Answer runs, so an attempt that fails after Cut is still counted.
        Attempts.Add(
            (CommonSerializer.Deserialize<Request>(envelope.Request ?? []), envelope, World.Current.Time.RealNow)
        );
        return Answer();
    }
}
