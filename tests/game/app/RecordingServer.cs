/*
 * Stands in for the network under a request queue. Its constructor registers itself as the
 * transport inside a ServerLink, so requests sent through the container's RequestQueue end in
 * Post, where tests can read them and choose the answer's code.
 */
using System.Threading;
using System.Threading.Tasks;
using KorvoLib;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The other end of a real request queue: it notes each request and answers at once.</summary>
internal sealed class RecordingServer : ITransport
{
    private readonly World _world;

    public RecordingServer(World world)
    {
        _world = world;
        ContainerHolder
            .Container.RegisterInstance(new Config { UseLocalState = false })
            .RegisterInstance(new ServerLink(this, new MessageCoder(MessageCoder.NewSalt())))
            .RegisterSceneSingleton<UpdateProvider>()
            .RegisterSingleton<RequestQueue>();
    }

    public List<Request> Requests { get; } = [];

    public ResponseCode Answer { get; set; } = ResponseCode.OK;

    public Task<byte[]> Post(byte[] body, CancellationToken abort)
    {
        // The request is serialized twice: MessageCoder gives the envelope's bytes, and the
        // envelope holds the request's own bytes.
        var envelope = CommonSerializer.Deserialize<DataCollection>(MessageCoder.GetData(body));
        Requests.Add(CommonSerializer.Deserialize<Request>(envelope.Request ?? []));
        // The timestamp comes from the world's clock, so server time agrees with game time.
        var response = new Response { ResponseCode = Answer, Timestamp = _world.Time.UtcNow.Ticks };
        return Task.FromResult(
            CommonSerializer.Serialize(new DataCollection { Response = CommonSerializer.Serialize(response) })
        );
    }
}
