using KorvoLib;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The server's time: taken once, to the second, from the first reply that is OK, and moved on by this machine.</summary>
public sealed class SharedTime : Behaviour, IDependent
{
    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private Config _config = null!;

    private (DateTime Server, TimeSpan Uptime)? _synced;

    public event Action? EventServerTimeRecieved;

    public bool ServerTimeSynced => _synced != null;

    public void OnInjected()
    {
        if (!_config.UseLocalState)
            _requests.OnComplete += SyncTime;
    }

    /// <param name="strict">Fails, in place of giving this machine's time, while the server's is not known.</param>
    public DateTime GetNowDateTime(bool strict) =>
        _synced is var (server, uptime) ? server + (Time.Uptime - uptime).Duration()
        : _config.UseLocalState || !strict ? Time.LocalNow
        : throw new InvalidOperationException("To use time you should at least sync time with server once");

    protected override void OnStart()
    {
        if (!_config.UseLocalState)
            StartRoutine(AskForTheTime());
    }

    protected override void OnDestroy() => _requests?.OnComplete -= SyncTime;

    private IEnumerator<Wait> AskForTheTime()
    {
        while (!ServerTimeSynced && GameInitState.InitComplete)
        {
            _requests.SendRequest(new Request { SyncTime = new() });
            yield return Wait.Seconds(1);
        }
    }

    private void SyncTime(Response response, DataCollection data)
    {
        if (ServerTimeSynced)
            return;

        var seconds = TimeUtils.ConvertToUnixTimestamp(new DateTime(response.Timestamp));
        _synced = (TimeUtils.ConvertFromUnixTimestamp(seconds), Time.Uptime);
        EventServerTimeRecieved?.Invoke();
    }
}
