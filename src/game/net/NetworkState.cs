using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Whether the game counts as online: the requests decide, and a look every two seconds at whether the machine can
/// reach the internet at all, unless the server runs on this machine. Commands are not sent while offline, so on
/// return the whole profile is.
/// </summary>
public sealed class NetworkState : Behaviour, IDependent
{
    [Dependency]
    private Config _config = null!;

    [Dependency]
    private RequestQueue _requests = null!;

    private const float ReachabilityCheckSeconds = 2;

    private bool _isRequestQueueOk;

    // Kept from the last look, since looking at the machine's network costs too much for every step.
    private bool _isReachable = true;

    public event Action? ConnectionRestored;

    public event Action? OnOffline;

    public bool OfflineMode => _config.UseLocalState || !_isReachable || !_isRequestQueueOk;

    /// <summary>Start-up has settled which copy of the profile counts.</summary>
    public bool BaseStateRecieved { get; set; }

    public void OnInjected()
    {
        _requests.OnConnectionProblem += OnConnectionProblem;
        _requests.OnComplete += OnConnectionRestored;
    }

    protected override void OnStart() => StartRoutine(WatchReachability());

    protected override void OnDestroy()
    {
        _requests?.OnConnectionProblem -= OnConnectionProblem;
        _requests?.OnComplete -= OnConnectionRestored;
    }

    // Losing the way out is noticed while online even when no request is under way to fail.
    private IEnumerator<Wait> WatchReachability()
    {
        while (true)
        {
            yield return Wait.Seconds(ReachabilityCheckSeconds);
            var link = ContainerHolder.Container.Resolve<ServerLink>();
            var device = ContainerHolder.Container.Resolve<InternetReachability>();
            _isReachable = link is { Transport.IsLocal: true } || device?.IsReachable() != false;
            if (_isRequestQueueOk && !_isReachable)
                OnConnectionProblem(new InvalidOperationException("This machine cannot reach the internet."));
        }
    }

    private void OnConnectionProblem(Exception exception)
    {
        if (!_isRequestQueueOk)
            return;

        _isRequestQueueOk = false;
        _requests.ClearAllRequests();
        OnOffline?.Invoke();
    }

    private void OnConnectionRestored(Response response, DataCollection data)
    {
        if (_isRequestQueueOk)
            return;

        _isRequestQueueOk = true;
        if (BaseStateRecieved)
        {
            _requests.ClearAllRequests();
            var state = ContainerHolder.Container.Require<ISharedLogic>().SerializedState;
            _requests.SendRequest(new Request { ReplaceStateRequest = new() { State = state } });
        }

        ConnectionRestored?.Invoke();
    }
}
