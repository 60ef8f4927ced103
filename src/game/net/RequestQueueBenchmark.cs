/*
 * Swaps in a container with its own RequestQueue, then runs passes one after another. Each pass
 * sends an InitRequest, and its reply makes Replay queue the recorded requests under the player id
 * the server gave. The OK reply to the last of them reaches EndPass, which starts the next pass or
 * logs the totals.
 */
using KorvoLib;
using KorvoLib.Utils;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A developers' load test, in none of the game's scenes: it replays recorded requests and logs the time taken.</summary>
public sealed class RequestQueueBenchmark : Behaviour
{
    /// <summary>A <see cref="BenchmarkRequest"/> in the data folder.</summary>
    public const string RecordingPath = "requests.bin";

    [Authored]
    private int _passes = 10;

    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private ServerLink _server = null!;

    private List<byte[]> _recorded = [];
    private TimeSpan _startTime;
    private int _passesDone;

    protected override void OnStart()
    {
        _recorded = CommonSerializer
            .Deserialize<BenchmarkRequest>(World.Data.Read(RecordingPath) ?? [])
            .SerializedRequest;
        // With nothing to queue, no request would carry EndPass and the first pass would never
        // end.
        if (_recorded.Count == 0)
        {
            Debug.LogError($"There are no requests to replay in {RecordingPath}.");
            return;
        }

        // The old container is still in place while the new one is put together, so the ServerLink
        // comes from the old one.
        ContainerHolder.Container = new Container()
            .RegisterInstance(ContainerHolder.Container.Require<ServerLink>())
            .RegisterInstance(new Config("config", name => World.Content.Files.ReadText($"config/{name}.json")))
            .RegisterInstance(Owner.Add<UpdateProvider>())
            .RegisterSingleton<RequestQueue>();
        ContainerHolder.Container.BuildUp(this);
        _startTime = Time.Uptime;
        RunPass();
    }

    private void RunPass()
    {
        PreferencesCached.SetInt(RequestQueue.PlayerIdKey, -1);
        _requests.SendRequest(new Request { InitRequest = new() }, Replay);
    }

    private void Replay(Response response, DataCollection reply)
    {
        foreach (var (index, signed) in _recorded.Index())
            _requests.SendRequestSerialized(
                SignedFor(response.PlayerId, signed),
                index == _recorded.Count - 1 ? EndPass : null
            );
    }

    private byte[] SignedFor(int playerId, byte[] signed)
    {
        // The id sits in the header inside the envelope, so both are unpacked and serialized
        // again, and the changed bytes need a new signature. The header's other fields stay as
        // recorded.
        var envelope = CommonSerializer.Deserialize<DataCollection>(MessageCoder.GetData(signed));
        var header = CommonSerializer.Deserialize<Request>(envelope.Request ?? []);
        header.UserId = playerId;
        envelope.Request = CommonSerializer.Serialize(header);
        return _server.Coder.AddSignature(CommonSerializer.Serialize(envelope));
    }

    private void EndPass(Response response, DataCollection reply)
    {
        if (++_passesDone < _passes)
        {
            RunPass();
            return;
        }

        // The InitRequests add to the time but not to this total: 10 passes of 25 requests log
        // 250, though 260 were sent.
        EngineLog.Info($"Total requests: {_passesDone * _recorded.Count}");
        EngineLog.Info($"Spent time: {(Time.Uptime - _startTime).TotalSeconds}");
    }
}
