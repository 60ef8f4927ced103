/*
 * Takes a signed request body and returns a serialized reply, even when the request fails. Handle
 * has Open check and decode the body without touching the database, then Answer finds the route
 * and runs it under one lock and in one transaction. Both end a request early by throwing: a
 * RefusalException gives the reply its code and reason, while other exceptions are logged in full
 * and reported only as a server failure. Each request answered with OK moves its device's serial
 * number on by one.
 */
using System.Threading;
using KorvoLib;

namespace Tavrel.Server;

/// <summary>Answers the game's requests, one at a time and each in one transaction. It knows nothing of HTTP.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>
    /// HttpHost stops reading once it holds more than this, so an oversized body still arrives here
    /// too long and gets its refusal from Open.
    /// </summary>
    public const int MaxRequestBytes = 2 * 1024 * 1024;

    private const int MaxDeviceIdLength = 128;

    /// <summary>
    /// Keeps two requests from using the database at once, and Dispose from closing it under one.
    /// </summary>
    private readonly Lock _turn = new();
    private readonly ServerSettings _settings;
    private readonly MessageCoder _coder;
    private readonly ServerDesign _design = new();
    private readonly Database _database;
    private readonly Devices _devices;
    private readonly Routes _routes;

    /// <summary>Opens the database. A damaged one is set aside, and the games then bring their own profiles back.</summary>
    public GameServer(ServerSettings settings)
    {
        // Checked before the database is opened, so a bad length leaves nothing to close.
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(settings.SeasonLength, TimeSpan.Zero);
        _settings = settings;
        _coder = new MessageCoder(settings.Salt);
        _database = DatabaseFile.Open(settings.DatabasePath, settings.Log);
        _devices = new Devices(_database);
        _routes = new Routes(_database, _design, settings);
    }

    /// <summary>Gives the reply to any bytes at all, from any thread. Only a reply of OK has changed anything.</summary>
    public byte[] Handle(byte[] body)
    {
        var now = _settings.Calendar.GetUtcNow().UtcDateTime;
        var response = new Response { Timestamp = now.Ticks, ResponseCode = ResponseCode.OK };
        var reply = new DataCollection();
        try
        {
            reply.Data = Answer(Open(body, now), response);
        }
        catch (RefusalException refusal)
        {
            _settings.Log?.Invoke($"{refusal.Code}: {refusal.Message} {refusal.Detail}".TrimEnd());
            response.ResponseCode = refusal.Code;
            response.ServerStackTrace = refusal.Message;
            response.AdditionData = refusal.Detail;
        }
        catch (Exception fault)
        {
            _settings.Log?.Invoke($"A request failed: {fault}");
            response.ResponseCode = ResponseCode.SERVER_EXCEPTION;
            response.ServerStackTrace = "The server failed; its log says why.";
        }

        // Serialized last, because Answer and the catch blocks change the header up to here.
        reply.Response = CommonSerializer.Serialize(response);
        return CommonSerializer.Serialize(reply);
    }

    public void Dispose()
    {
        lock (_turn)
            _database.Dispose();
    }

    private Call Open(byte[] body, DateTime now)
    {
        // The order matters: the cheap length checks come first, and nothing is decoded until the
        // signature has matched.
        if (body.Length > MaxRequestBytes)
            throw RefusalException.Incomplete("The request is too large.");
        if (body.Length <= MessageCoder.SignatureLength)
            throw new RefusalException(ResponseCode.EMPTY_REQUEST, "The request is empty.");
        if (!_coder.IsSigned(body))
            throw new RefusalException(ResponseCode.BAD_SIGNATURE, "The signature is wrong.");

        var data = MessageCoder.GetData(body);
        var envelope = RefusalException.Decoding("envelope", data, CommonSerializer.Deserialize<DataCollection>);
        var header = RefusalException.Decoding("header", envelope.Request, CommonSerializer.Deserialize<Request>);
        if (header.DeviceUniqueId.Length is 0 or > MaxDeviceIdLength)
            throw RefusalException.Incomplete("The request names no device.");

        return new Call(header, envelope, body[..MessageCoder.SignatureLength], now);
    }

    private byte[]? Answer(Call call, Response response)
    {
        // Runs outside the lock; a request with several bodies is refused here, before a
        // transaction begins.
        var route = _routes.Find(call.Header);
        lock (_turn)
        {
            using var transaction = _database.Begin();
            // Both look-ups come before the checks, so that a refusal below still tells the device
            // its last issued number and its player.
            var issued = _devices.LastSerialNumber(call.Device);
            call.Player = _devices.PlayerFor(call.Device, call.Header.UserId);
            (response.RequestSerialNumber, response.PlayerId) = (issued, call.Player ?? 0);

            RequireVersion(call.Header);
            if (route is not { IsAllowed: true })
                throw new RefusalException(ResponseCode.COMMAND_NOT_FOUND, "This server does not offer that request.");
            // Stale numbers are normal: a request is signed when it is queued, and every run starts at 0.
            if (call.Header.SerialNumber < 0 || call.Header.SerialNumber > issued)
                throw new RefusalException(ResponseCode.WRONG_REQUEST_SERIAL_NUMBER, "That number was never issued.");

            // With 5 as the last number issued, a request may carry 0 to 5, and 6 is issued here.
            // That belongs to the transaction, so if the route throws, 5 stays the last.
            _devices.Issue(call.Device, issued + 1);
            var data = route.Answer(call);
            // The response takes the new number only after the commit, so a failed commit reports
            // the old one. The player is read again because the route may have set it.
            transaction.Commit();
            (response.RequestSerialNumber, response.PlayerId) = (issued + 1, call.Player ?? 0);
            return data;
        }
    }

    // A crash report is worth having from a game of any version.
    private void RequireVersion(Request header)
    {
        if (header.Version != _design.Version && header.SendCrashLogRequest is null)
            throw new RefusalException(ResponseCode.WRONG_CLIENT_VERSION, "The game has other design tables.");
    }
}
