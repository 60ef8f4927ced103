using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Sends events to the game's own server. Each is cached before it goes, and leaves the cache only when the server's
/// reply echoes it, so nothing is lost offline or between runs, though an event may arrive more than once. Nothing is
/// sent before the player has accepted the privacy policy: until then the events wait in the cache, and the first one
/// reported after the acceptance takes the whole cache with it.
/// </summary>
public sealed class CustomExtension : IDeinitable
{
    private const long UtcKind = 1L << 62;

    private RequestQueue _requestQueue = null!;
    private SharedLogicCore? _sharedLogicCore;
    private NetworkState _networkState = null!;
    private SharedTime _sharedTime = null!;
    private CachDataController _cache = null!;
    private CustomConverter _converter = null!;
    private bool _isUserIdKnown;
    private bool _isInitialized;

    // Events were held back for want of the player's consent, and go together once it is given.
    private bool _isHeldBack;

    public CachDataController Cache => _cache;

    // A game left in its first moments reports before the server has told the time; this machine's is kept then,
    // rather than the event lost and the way out broken.
    private DateTime Now =>
        _sharedTime.ServerTimeSynced ? _sharedTime.GetNowDateTime(strict: true) : World.Current.Time.UtcNow;

    public void TryInitialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _cache = new CachDataController(World.Current.Preferences);
        _converter = new CustomConverter();
        var container = ContainerHolder.Container;
        _requestQueue = container.Require<RequestQueue>();
        _sharedLogicCore = container.Resolve<SharedLogicCore>();
        _networkState = container.Require<NetworkState>();
        _sharedTime = container.Require<SharedTime>();
        _networkState.ConnectionRestored += ConnectionRestored;
    }

    /// <param name="obj">Nothing, one <see cref="LogOption"/>, or a list of them.</param>
    public void LogRequest(string name, object? obj)
    {
        var happening = new AnalyticsEvent
        {
            LogName = name,
            PlayerId = _sharedLogicCore?.Context.Queries.UserId ?? -1,
            // The clock's own kind is ignored: the time is always labelled UTC.
            LogDate = Now.Ticks | UtcKind,
            Params = obj switch
            {
                null => null,
                IReadOnlyList<LogOption> options => _converter.LogParams(options),
                LogOption option => _converter.LogParams(option),
                _ => throw new ArgumentException("Object invalid type"),
            },
        };
        _cache.AddRequest(happening);
        if (!_isUserIdKnown)
            return;

        if (_isHeldBack || !IsPolicyAccepted)
            SendCachedRequests();
        else
            SendAnalyticsEvents(new AnalyticsEventRequest { AnalyticsEvents = { happening } });
    }

    public void UserIdInitialized(int userId)
    {
        _isUserIdKnown = true;
        _sharedLogicCore = ContainerHolder.Container.Resolve<SharedLogicCore>();
        foreach (var happening in _cache.CachedEvents.AnalyticsEvents)
        {
            if (happening.PlayerId < 0)
                happening.PlayerId = userId;
        }
    }

    /// <summary>The whole cache, once the player has accepted the privacy policy; until then nothing.</summary>
    public void SendCachedRequests()
    {
        _isHeldBack = !IsPolicyAccepted;
        if (!_isHeldBack && _cache.CachedEvents.AnalyticsEvents.Count > 0)
            SendAnalyticsEvents(_cache.CachedEvents);
    }

    public void ConnectionRestored()
    {
        if (_isUserIdKnown)
            SendCachedRequests();
    }

    /// <summary>The request is serialised at once, so a batch taken from the cache goes as the cache is now.</summary>
    public void SendAnalyticsEvents(AnalyticsEventRequest batch)
    {
        if (_networkState.OfflineMode)
            return;

        _requestQueue.SendRequest(new Request { AnalyticsEventRequest = batch }, LogReceived);
    }

    private bool IsPolicyAccepted =>
        _sharedLogicCore?.Context.TutorialModule.IsStepPassed(TutorialFlags.LisenceInfo) == true;

    public void LogReceived(Response response, DataCollection data)
    {
        if (data.Data is { } echo)
            _cache.RemoveRequest(CommonSerializer.Deserialize<AnalyticsEventRequest>(echo));
    }

    public void OnDeinit()
    {
        if (_isInitialized)
            _networkState?.ConnectionRestored -= ConnectionRestored;
    }
}
