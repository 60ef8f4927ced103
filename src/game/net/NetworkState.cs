using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Whether the game counts as online. Only requests decide that: a machine with no internet still reaches its own
/// server. Commands are not sent while offline, so on return the whole profile is.
/// </summary>
public sealed class NetworkState : Behaviour, IDependent
{
    [Dependency]
    private Config _config = null!;

    [Dependency]
    private RequestQueue _requests = null!;

    private bool _isRequestQueueOk;

    public event Action? ConnectionRestored;

    public event Action? OnOffline;

    public bool OfflineMode => _config.UseLocalState || !_isRequestQueueOk;

    /// <summary>Start-up has settled which copy of the profile counts.</summary>
    public bool BaseStateRecieved { get; set; }

    public void OnInjected()
    {
        _requests.OnConnectionProblem += OnConnectionProblem;
        _requests.OnComplete += OnConnectionRestored;
    }

    protected override void OnDestroy()
    {
        _requests?.OnConnectionProblem -= OnConnectionProblem;
        _requests?.OnComplete -= OnConnectionRestored;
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
