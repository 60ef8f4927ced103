/*
 * Works on the head of a queue once per update: Step starts it if no attempt is under way, then
 * checks the attempt for a timeout, a failure or a reply. An item leaves the queue only once its
 * reply is decoded, so a failing request holds back those behind it and the order of sending is
 * kept. Requests are stamped and signed when they are queued, so repeated attempts send the same
 * bytes. OnInjected must run before anything is sent, since it hooks Step to the updates.
 */
using KorvoLib.Utils;
using S;
using Tavrel.SharedLogic;
using VX.Analytics.Client;

namespace Tavrel;

/// <summary>
/// The one channel to the game server. It sends one request at a time, and tries it again for ever until there is a
/// reply; a reply of any code is final.
/// </summary>
public sealed class RequestQueue : IDependent, IDisposable
{
    public const string PlayerIdKey = "PlayerId";

    private const float ConnectionTimeout = 15;
    private const int MaxAttempsToWarning = 3;
    private const float MaxDelay = 10;

    private readonly Queue<RequestQueueItem> _requests = [];

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private UpdateProvider _updates = null!;

    [Dependency]
    private ServerLink _server = null!;

    /// <summary>For every reply that is OK, before the request's own completion.</summary>
    public event Action<Response, DataCollection>? OnComplete;

    /// <summary>For every other reply, before the request's own failure action.</summary>
    public event Action<Response, Exception>? OnFailed;

    /// <summary>On the third and every later failed attempt of a request.</summary>
    public event Action<Exception>? OnConnectionProblem;

    /// <summary>-1 until the server has given one.</summary>
    public int PlayerId
    {
        get => PreferencesCached.GetInt(PlayerIdKey, -1);
        set
        {
            PreferencesCached.SetInt(PlayerIdKey, value);
            _updates.World.Preferences.Save();
        }
    }

    /// <summary>That of the last reply that was OK.</summary>
    public int RequestSerialNumber { get; private set; }

    public bool DisableWritePlayerIdFromResponse { get; set; }

    public int Version => _config.SharedConfig.Version;

    public bool IsEmpty => _requests.Count == 0;

    private float Now => _updates.World.Time.RealNow;

    public void OnInjected() => _updates.Updated += Step;

    public void Dispose() => _updates.Updated -= Step;

    public void SendRequest(
        Request requestHeader,
        Action<Response, DataCollection>? onComplete = null,
        byte[]? data = null,
        byte[]? state = null,
        Action<Response, Exception>? onFailed = null
    )
    {
        requestHeader.UserId = PlayerId;
        requestHeader.DeviceUniqueId = VXInfoHelperCombo.DeviceUID;
        requestHeader.NetworkId = NetworkType.UNDEFINED_NETWORK;
        // Fixed when the request is queued: replies that arrive while it waits do not change the
        // number it carries.
        requestHeader.SerialNumber = RequestSerialNumber;
        requestHeader.Version = Version;
        var envelope = new DataCollection
        {
            Request = CommonSerializer.Serialize(requestHeader),
            Data = data,
            State = state,
        };
        _requests.Enqueue(
            new RequestQueueItem(_server.Coder.AddSignature(CommonSerializer.Serialize(envelope)), onComplete, onFailed)
        );
    }

    /// <summary>
    /// The bytes go out as they are, so the caller must already have put in the player id and
    /// signed them.
    /// </summary>
    public void SendRequestSerialized(byte[] postData, Action<Response, DataCollection>? onComplete) =>
        _requests.Enqueue(new RequestQueueItem(postData, onComplete, null));

    /// <summary>Drops everything that waits, and asks for the time so that a returning connection is noticed.</summary>
    public void ClearAllRequests()
    {
        // Dropped items get no callback. NetworkState calls this from within OnComplete, when the
        // item being dispatched has already left the queue, so that item's own completion still
        // runs.
        while (_requests.TryDequeue(out var item))
            item.Abort();

        SendRequest(new Request { SyncTime = new() });
    }

    /// <summary>
    /// The attempt is the number of failures so far: 1 gives 0, 2 gives 1, 3 gives 3, 4 gives 7,
    /// and 5 would give 15 but is held at 10.
    /// </summary>
    private static float CalculateDelay(int attempt) => Math.Min(float.Exp2(attempt - 1) - 1, MaxDelay);

    private void Step()
    {
        if (!_requests.TryPeek(out var item) || item.NextAttemptTimestamp > Now)
            return;

        var loader = item.Loader ?? item.Start(_server.Transport, Now);
        // The timeout is checked first, so a reply that is seen only after the limit counts as a
        // failed attempt.
        if (Now - item.LoadingBeginTimestamp > ConnectionTimeout)
            ProcessRequestFail(item, "Connection timeout.");
        else if (loader.Exception is { } failure)
            ProcessRequestFail(item, failure.GetBaseException().Message);
        else if (loader.IsCompletedSuccessfully && Decode(item, loader.Result) is var (response, reply))
            Dispatch(_requests.Dequeue(), response, reply);
    }

    private (Response, DataCollection)? Decode(RequestQueueItem item, byte[] body)
    {
        try
        {
            var reply = CommonSerializer.Deserialize<DataCollection>(body);
            return (
                CommonSerializer.Deserialize<Response>(
                    reply.Response ?? throw new CodecException("The reply has no header.")
                ),
                reply
            );
        }
        catch (CodecException damage)
        {
            // The item is still at the head of the queue, and the null keeps Step from removing
            // it, so a damaged reply leads to another attempt.
            ProcessRequestFail(item, damage.Message);
            return null;
        }
    }

    private void Dispatch(RequestQueueItem item, Response response, DataCollection reply)
    {
        if (response.ResponseCode != ResponseCode.OK)
        {
            Refuse(item, response);
            return;
        }

        // The number and the id are set before the listeners run, so that requests they send carry
        // the new values. An id of 0 or less leaves the stored one.
        RequestSerialNumber = response.RequestSerialNumber;
        if (response.PlayerId > 0 && !DisableWritePlayerIdFromResponse)
            PlayerId = response.PlayerId;

        OnComplete?.Invoke(response, reply);
        item.OnComplete?.Invoke(response, reply);
    }

    /// <summary>
    /// A refused request is not tried again, and the serial number and player id stay as they were.
    /// </summary>
    private void Refuse(RequestQueueItem item, Response response)
    {
        var refusal = new InvalidOperationException(
            response.ResponseCode == ResponseCode.WRONG_REQUEST_SERIAL_NUMBER
                ? "Can't process request: wrong request serial number"
                : $"Can't process request - bad server response code: {response.ResponseCode} {response.ServerStackTrace}"
        );
        Debug.LogError(refusal.Message);
        OnFailed?.Invoke(response, refusal);
        item.OnFailed?.Invoke(response, refusal);
    }

    private void ProcessRequestFail(RequestQueueItem item, string reason)
    {
        // The text has the count before this failure, so the first one reads 0, while the delay is
        // worked out from the count after it, 1.
        var text = $"Can't process request: {reason} Attemp: {item.FailureCount++}";
        item.NextAttemptTimestamp = Now + CalculateDelay(item.FailureCount);
        // This clears Loader; otherwise Step would find the same failed task again in place of
        // starting a new attempt.
        item.Abort();
        if (item.FailureCount >= MaxAttempsToWarning)
            OnConnectionProblem?.Invoke(new TimeoutException(text));
    }
}
