/*
 * Drives the request queue against a scripted server and reads the order, timing and headers of
 * what arrived from Server.Attempts. The tests cover retries, the player id and serial number
 * carried from replies into later headers, the clock set by the server, and the replay of recorded
 * requests. Replies are scripted before the world runs, because requests are answered only as it
 * advances.
 */
using System.Threading.Tasks;
using S;

namespace Tavrel.Tests;

public sealed class RequestQueueTests : NetworkTest
{
    [Theory]
    [InlineData("refused", 0)]
    [InlineData("garbled", 0)]
    [InlineData("silent", 15)]
    public void A_failed_request_is_retried_after_growing_delays_and_holds_up_the_next(string line, int secondsToFail)
    {
        Server.Cut();
        // A garbled reply arrives at once but cannot be decoded. A silent one is a task that never
        // finishes, so the queue itself has to give up, after 15 seconds.
        if (line != "refused")
            Server.Answer = () =>
                line == "silent" ? new TaskCompletionSource<byte[]>().Task : Task.FromResult("<html>"u8.ToArray());
        var (problems, done) = (new List<char>(), "");
        Requests.OnConnectionProblem += problem => problems.Add(problem.Message[^1]);
        Requests.SendRequest(new Request { SyncTime = new() }, (_, _) => done += "a");
        Requests.SendRequest(new Request { InitRequest = new() }, (_, _) => done += "b");

        // With instant refusals, attempts fall at 0, 0, 1, 4, 11 and 21 seconds. The server
        // returns at 22, just after the sixth failure, and the seventh attempt at 31 succeeds
        // within the last ten seconds. Slow failures add their own time to each of the six.
        World.Run(6 * secondsToFail + 22);
        Server.Restore();
        World.Run(10);

        var times = Server.Attempts.Select(attempt => attempt.At).ToList();
        // Subtracting the time that a failure takes leaves the pure delay; rounding absorbs the
        // length of a frame.
        Assert.Equal(
            [0, 1, 3, 7, 10, 10],
            times.Zip(times[1..7], (from, to) => (int)MathF.Round(to - from) - secondsToFail)
        );
        Assert.Equal("2345", string.Concat(problems));
        // The second request has to wait until the first has succeeded.
        Assert.Equal("ab", done);
    }

    /// <summary>
    /// The first header carries -1 and 0. A good reply passes on its serial number 5, and its id
    /// unless that is 0 or the id is being kept. A refusal changes neither, and exactly two
    /// attempts for two requests show that it is not retried.
    /// </summary>
    [Theory]
    [InlineData(ResponseCode.OK, 7, false, 7, 5)]
    [InlineData(ResponseCode.OK, 0, false, -1, 5)]
    [InlineData(ResponseCode.OK, 7, true, -1, 5)]
    [InlineData(ResponseCode.WRONG_REQUEST_SERIAL_NUMBER, 7, false, -1, 0)]
    public void A_reply_is_final_and_only_a_good_one_changes_later_headers(
        ResponseCode code,
        int given,
        bool isIdKept,
        int id,
        int serial
    )
    {
        (Server.Response.ResponseCode, Server.Response.PlayerId, Server.Response.RequestSerialNumber) = (
            code,
            given,
            5
        );
        Requests.DisableWritePlayerIdFromResponse = isIdKept;
        var refusals = 0;
        for (var request = 0; request < 2; request++)
        {
            Requests.SendRequest(new Request { SyncTime = new() }, onFailed: (_, _) => refusals++);
            World.Run(2);
        }

        Assert.Equal(
            [(-1, 0), (id, serial)],
            Server.Attempts.Select(sent => (sent.Header.UserId, sent.Header.SerialNumber))
        );
        Assert.Equal(code == ResponseCode.OK ? 0 : 2, refusals);
        Assert.Equal(refusals, World.TakeFailures().Count);
    }

    [Fact]
    public void The_clock_takes_the_first_reply_to_the_second_and_runs_on_from_there()
    {
        var (clock, noon) = (Service<SharedTime>(), new DateTime(2031, 1, 1, 12, 0, 0));
        Assert.Throws<InvalidOperationException>(() => clock.GetNowDateTime(strict: true));
        Assert.Equal(World.World.Time.LocalNow, clock.GetNowDateTime(strict: false));

        Server.Response.Timestamp = noon.AddSeconds(0.9).Ticks;
        Connect();
        Server.Response.Timestamp = noon.AddHours(1).Ticks;
        Connect();
        World.Run(5.5f);

        // The first reply's 0.9 seconds are dropped, and the second reply, an hour ahead, is
        // ignored. Keeping the fraction would give 6.4 seconds past noon instead of 5.5.
        Assert.Equal(noon.AddSeconds(5.5), clock.GetNowDateTime(strict: true), TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void The_load_test_replays_its_recording_ten_times_as_the_player_that_the_server_names()
    {
        // The recorded id 99 must not reach the server: each replayed request has to carry the id
        // from the server's reply.
        var header = CommonSerializer.Serialize(new Request { UserId = 99, SyncTime = new() });
        var signed = Service<ServerLink>()
            .Coder.AddSignature(CommonSerializer.Serialize(new DataCollection { Request = header }));
        var recording = new BenchmarkRequest { SerializedRequest = { signed, signed } };
        World.World.Data.Write(RequestQueueBenchmark.RecordingPath, CommonSerializer.Serialize(recording));
        Server.Response.PlayerId = 7;

        World.Add<RequestQueueBenchmark>();
        World.Run(2);

        // Each pass makes three attempts: one as -1 to learn the id, then the two recorded ones as
        // 7. The logged total of 20 counts only the recorded ones, two in each of ten passes.
        Assert.Equal(
            Enumerable.Repeat<int[]>([-1, 7, 7], 10).SelectMany(pass => pass),
            Server.Attempts.Select(sent => sent.Header.UserId)
        );
        Assert.Contains(World.Log, entry => entry.Message == "Total requests: 20");
    }
}
