/*
 * Plays the game server on the transport level: it unpacks a posted body, keeps any analytics
 * batch in it, and answers with an OK response stamped by the world's clock. Batches keeps the
 * grouping of the posts, while Stored is the flat run of their events.
 */
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using KorvoLib;
using S;

namespace Tavrel.Tests;

/// <summary>A game server that answers at once and, like the real one, echoes every analytics batch it stores.</summary>
internal sealed class EchoServer(World world) : ITransport
{
    public List<AnalyticsEventRequest> Batches { get; } = [];

    public List<AnalyticsEvent> Stored { get; } = [];

    public bool IsDown { get; set; }

    public Task<byte[]> Post(byte[] body, CancellationToken abort)
    {
        // Fails through the task before anything is recorded, so a post made while down leaves no
        // trace.
        if (IsDown)
            return Task.FromException<byte[]>(new HttpRequestException("No route."));

        var envelope = CommonSerializer.Deserialize<DataCollection>(MessageCoder.GetData(body));
        var request = CommonSerializer.Deserialize<Request>(envelope.Request ?? []);
        // Stays null for a request without analytics, which then gets a plain OK with no data.
        byte[]? echo = null;
        if (request.AnalyticsEventRequest is { } batch)
        {
            Batches.Add(batch);
            Stored.AddRange(batch.AnalyticsEvents);
            echo = CommonSerializer.Serialize(batch);
        }

        var response = new Response { ResponseCode = ResponseCode.OK, Timestamp = world.Time.UtcNow.Ticks };
        return Task.FromResult(
            CommonSerializer.Serialize(
                new DataCollection { Response = CommonSerializer.Serialize(response), Data = echo }
            )
        );
    }
}
