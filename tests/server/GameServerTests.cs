/*
 * Drives the whole server through raw request bytes: refused requests, altered bodies, reply
 * numbers, overlapping attempts and a database fault. TestDevice builds and signs the requests,
 * and TestServer passes them to the server and reads its database. Tests look past the reply, by
 * comparing database dumps or by holding the device's own Core against the stored profile. Each
 * test has its own server, because xunit makes a new instance of the class for each one.
 */
using System.Threading.Tasks;

namespace Tavrel.Tests;

public sealed class GameServerTests : IDisposable
{
    private readonly TestServer _server = new(takesDeveloperCommands: true);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Ten_thousand_bad_requests_each_get_their_code_and_change_nothing()
    {
        var ada = _server.Join("ada");
        // Signed now but posted only after the loop: its acceptance then shows that the refusals
        // left the player's profile and numbers usable.
        var good = ada.Batch(TestDevice.Rename("Ada"));
        var random = new Random(1);
        var kinds = BadRequests(ada, good, random);
        // Has to follow Join, which writes rows. BadRequests only builds requests and posts
        // nothing.
        var before = _server.Dump();

        // With 22 kinds in turn, each is posted at least 454 times, and those that draw on random
        // vary from one round to the next.
        for (var count = 0; count < 10_000; count++)
        {
            var (what, code, make) = kinds[count % kinds.Length];
            var reply = _server.Post(make());
            // The name stands on both sides only so that a failure tells which kind it was. The
            // timestamp shows that a refusal carries the server's time as well.
            Assert.Equal((what, code, _server.Now.Ticks), (what, reply.Code, reply.Header.Timestamp));
        }

        Assert.Equal(before, _server.Dump());
        Assert.DoesNotContain(_server.Log, line => line.Contains(TestServer.Salt, StringComparison.OrdinalIgnoreCase));
        ada.Post(good).Ok();
        Assert.Equal(ada.Core.SerializedState, ada.Stored);
    }

    [Fact]
    public void Signed_nonsense_never_makes_the_server_fail_or_a_refusal_change_anything()
    {
        var ada = _server.Join("ada");
        // The first 16 bytes are the signature. They are dropped because each altered body is
        // signed anew, which takes it past the signature check and into the parsing behind it.
        var good = ada.Batch(TestDevice.Rename("Ada"))[16..];
        var random = new Random(2);
        var accepted = 0;

        for (var count = 0; count < 2000; count++)
        {
            byte[] body = [.. good];
            // The header and the commands come first; the rest is the profile.
            body[random.Next(80)] = (byte)random.Next(256);
            var code = _server.Post(TestServer.Coder.AddSignature(body)).Code;
            Assert.NotEqual(SERVER_EXCEPTION, code);
            accepted += code == OK ? 1 : 0;
        }

        // Join issued number 1 and each accepted body one more. The sum runs over all devices
        // because a changed byte may fall in the device's id, and the number is then issued to
        // another row.
        Assert.Equal([$"{1 + accepted}"], _server.Query("SELECT sum(serial_number) FROM devices"));
        // Core has already run the rename, so this holds only if an accepted body brought the
        // rename in and none stored anything else.
        Assert.Equal(ada.Core.SerializedState, ada.Stored);
    }

    [Fact]
    public void Each_good_reply_issues_the_next_number_and_any_issued_number_may_be_echoed()
    {
        var ada = _server.Join("ada");
        _server.Join("bea");
        // After a restart the issued numbers can come only from the database.
        _server.Restart();

        (ResponseCode, int, int) Echo(int number)
        {
            // Overrides the number that Send kept from the last reply, so that each call chooses
            // what it echoes.
            ada.SerialNumber = number;
            var header = ada.Send(new() { SyncTime = new() }).Header;
            return (header.ResponseCode, header.RequestSerialNumber, header.PlayerId);
        }

        // Join issued 1, so the first echo gets 2, and echoing the older 0 still gets 3. Number 4
        // has not been issued yet: it is refused and the reply repeats 3. Echoing 3 then gets 4.
        Assert.Equal((OK, 2, 1), Echo(1));
        Assert.Equal((OK, 3, 1), Echo(0));
        Assert.Equal((WRONG_REQUEST_SERIAL_NUMBER, 3, 1), Echo(4));
        Assert.Equal((OK, 4, 1), Echo(3));
    }

    [Fact]
    public void A_device_without_a_player_may_report_and_ask_but_gets_a_player_only_by_starting()
    {
        // Never started, so it sends the user id -1. Version 7 gets a reset refused in
        // BadRequests, but here the crash log that carries it is accepted.
        var stranger = new TestDevice(_server, "stranger");
        Request[] requests =
        [
            new() { SyncTime = new() },
            new() { SendCrashLogRequest = new(), Version = 7 },
            new() { AnalyticsEventRequest = new() },
            new() { SessionRequest = new() },
            new() { MkTowerRequest = new() },
            new() { AddPolicyLog = new() },
            new() { GetCompensationsRequest = new() },
        ];

        Assert.All(requests, request => Assert.Equal(0, stranger.Send(request).Ok().Header.PlayerId));
        Assert.Equal(INCOMPLETE_REQUEST, stranger.Send(new() { ResetRequest = new() }).Code);
        Assert.Empty(_server.Query("SELECT * FROM players"));
    }

    [Fact]
    public void Attempts_that_overlap_make_one_player_and_apply_a_batch_once()
    {
        // Made without Join, so that no player exists until the sixteen identical starts race to
        // create one.
        var ada = new TestDevice(_server, "ada");
        var start = ada.Sign(new() { InitRequest = new() });
        Parallel.For(0, 16, _ => Assert.Equal(1, _server.Post(start).Ok().Header.PlayerId));
        // The parallel posts bypassed the device, which still has no user id and an empty Core.
        // Start adopts both, and the batch below is built on them.
        ada.Start();

        var batch = ada.Batch(new Command { CommandUnlockAll = new() { ingameAmount = 100 } });
        // Core ran the command once, so a second application on the server would make the profiles
        // differ.
        Parallel.For(0, 16, _ => _server.Post(batch).Ok());

        Assert.Equal(ada.Core.SerializedState, ada.Stored);
    }

    [Fact]
    public void A_fault_undoes_the_request_and_shows_the_caller_nothing_of_it()
    {
        // Makes storing a new profile fail inside the database, with a text that can be searched
        // for in the reply and in the log.
        _server.Query("CREATE TRIGGER fail BEFORE INSERT ON profiles BEGIN SELECT raise(ABORT, 'disk secret'); END");
        var before = _server.Dump();

        var reply = new TestDevice(_server, "ada").Send(new() { InitRequest = new() });

        Assert.Equal((SERVER_EXCEPTION, 0), (reply.Code, reply.Header.PlayerId));
        Assert.DoesNotContain("secret", reply.Header.ServerStackTrace);
        Assert.Contains("disk secret", Assert.Single(_server.Log));
        Assert.Equal(before, _server.Dump());
        _server.Query("DROP TRIGGER fail");
        // The id is still 1, so the failed start used up no player number.
        Assert.Equal(1, _server.Join("ada").UserId);
    }

    [Fact]
    public void Printed_settings_do_not_show_the_salt() =>
        Assert.DoesNotContain(TestServer.Salt, $"{_server.Settings}");

    /// <summary>
    /// Lists each fault with the code it must get. Make is a delegate so that the random kinds draw
    /// new bytes on each call, while costly or fixed bodies are built once and captured.
    /// </summary>
    private (string What, ResponseCode Code, Func<byte[]> Make)[] BadRequests(
        TestDevice ada,
        byte[] good,
        Random random
    )
    {
        var coder = TestServer.Coder;
        // The data alone is as long as the limit, so the envelope and signature push the whole
        // request over it.
        var huge = ada.Sign(new() { ResetRequest = new() }, new byte[GameServer.MaxRequestBytes]);
        var otherBuild = new KorvoLib.MessageCoder(new string('0', 32));
        var nameless = new TestDevice(_server, "");
        // Uses the device id of the joined player, but echoes a number that was never issued to
        // it.
        var ahead = new TestDevice(_server, "ada") { SerialNumber = 99 };

        byte[] Noise(int length)
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            return bytes;
        }

        // Some entries carry two faults and so fix the order of the checks. "two bodies" and "no
        // device" also have version 7 yet expect INCOMPLETE_REQUEST, so the form is judged before
        // the version; "other tables, no body" shows that the version is judged before the missing
        // body. Noise of 0 to 16 bytes holds nothing beyond a signature and counts as empty, while
        // 17 bytes already get as far as BAD_SIGNATURE.
        return
        [
            ("huge", INCOMPLETE_REQUEST, () => huge),
            ("short", EMPTY_REQUEST, () => Noise(random.Next(17))),
            ("random", BAD_SIGNATURE, () => Noise(random.Next(17, 2000))),
            ("unsigned", BAD_SIGNATURE, () => good[16..]),
            ("cut", BAD_SIGNATURE, () => good[..random.Next(17, good.Length)]),
            ("another salt", BAD_SIGNATURE, () => otherBuild.AddSignature(good[16..])),
            ("cut, then signed", INCOMPLETE_REQUEST, () => coder.AddSignature(good[16..^random.Next(1, 100)])),
            ("random, then signed", INCOMPLETE_REQUEST, () => coder.AddSignature(Noise(random.Next(1, 200)))),
            ("no device", INCOMPLETE_REQUEST, () => nameless.Sign(new() { InitRequest = new(), Version = 7 })),
            (
                "two bodies",
                INCOMPLETE_REQUEST,
                () =>
                    ada.Sign(
                        new()
                        {
                            SyncTime = new(),
                            ResetRequest = new(),
                            Version = 7,
                        }
                    )
            ),
            ("no profile", INCOMPLETE_REQUEST, () => ada.Sign(new() { ReplaceStateRequest = new() { State = [] } })),
            (
                "bad profile",
                INCOMPLETE_REQUEST,
                () => ada.Sign(new() { ReplaceStateRequest = new() { State = [26, 9] } })
            ),
            ("bad batch", INCOMPLETE_REQUEST, () => ada.Sign(new() { ProcessCommandsBatchRequest = new() }, [10, 9])),
            ("other tables", WRONG_CLIENT_VERSION, () => ada.Sign(new() { ResetRequest = new(), Version = 7 })),
            ("other tables, no body", WRONG_CLIENT_VERSION, () => ada.Sign(new() { Version = 7 })),
            ("no body", COMMAND_NOT_FOUND, () => ada.Sign(new())),
            (
                "social link",
                COMMAND_NOT_FOUND,
                () => ada.Sign(new() { SetFacebookIdRequest = new() { FacebookId = "a" } })
            ),
            (
                "grant",
                COMMAND_NOT_FOUND,
                () =>
                    ada.Sign(
                        new()
                        {
                            AddCompensationRequest = new() { PlayerId = 1, Type = "Gold" },
                        }
                    )
            ),
            ("withdrawal", COMMAND_NOT_FOUND, () => ada.Sign(new() { DeleteCompensationRequest = new() })),
            ("survey", COMMAND_NOT_FOUND, () => ada.Sign(new() { DebugAllPlayersRequest = new() })),
            ("search", COMMAND_NOT_FOUND, () => ada.Sign(new() { DebugCustomRequest = new() })),
            ("number", WRONG_REQUEST_SERIAL_NUMBER, () => ahead.Sign(new() { ResetRequest = new() })),
        ];
    }
}
