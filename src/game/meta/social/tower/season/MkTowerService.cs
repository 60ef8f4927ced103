using KorvoLib.Localization;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Keeps the tower open while the server's season runs: asks once for the season's end, opens the tower when a
/// season is on, and closes it as soon as the clock passes the end.
/// </summary>
public sealed class MkTowerService : IService, IDeinitable
{
    [Dependency]
    private RequestQueue? _requests;

    [Dependency]
    private SharedTime? _time;

    [Dependency]
    private UpdateProvider? _updates;

    [Dependency]
    private CommandProcessor? _commands;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private TavrelNotificationManager? _notifications;

    public event Action? EventDataRecived;

    /// <summary>The season's end in the server's time; the zero date until the reply.</summary>
    public DateTime MkEndDateTime { get; private set; }

    public bool ShowTimer { get; private set; }

    /// <summary>The reply has been handled to the end.</summary>
    public bool DataRecived { get; private set; }

    /// <summary>On the device's clock until the first synchronisation.</summary>
    public TimeSpan TimeToMkEnd => MkEndDateTime - (_time?.GetNowDateTime(false) ?? DateTime.MinValue);

    /// <summary>An end exactly now is not yet past.</summary>
    public bool IsMkTowerEnd => TimeToMkEnd < TimeSpan.Zero;

    public string TimeToMkEndText =>
        (TimeToMkEnd < TimeSpan.Zero ? TimeSpan.Zero : TimeToMkEnd).ToDaysPrettyString(
            _localization?.GetTimerContainer()
        );

    public bool IsMkTowerStarted => Tower?.IsStarted == true;

    public bool ShowMkTower => IsMkTowerStarted && !IsMkTowerEnd;

    public bool IsTimerCloser => DataRecived && ShowMkTower;

    private MkTowerModule? Tower => _sharedLogic?.Context.MkTowerModule;

    public void Run()
    {
        ContainerHolder.Container.BuildUp(this);
        DataRecived = false;
        _requests?.SendRequest(new Request { MkTowerRequest = new() }, OnResponse);
        _updates?.LazyUpdate.Add(CheckSeason);
    }

    public void OnDeinit() => _updates?.LazyUpdate.Remove(CheckSeason);

    public void OnEventDataRecived() => EventDataRecived?.Invoke();

    private void OnResponse(Response response, DataCollection data)
    {
        try
        {
            var reply = CommonSerializer.Deserialize<MkTowerResponse>(data.Data ?? []);
            ShowTimer = reply.ShowTimer;
            MkEndDateTime = new DateTime(reply.EndDate);
            if (!IsMkTowerEnd && Tower?.IsStarted == false)
                _commands?.ExecuteCommand(new CommandStartTower());
            CheckSeason();
            OnEventDataRecived();
            DataRecived = true;
        }
        catch (Exception exception)
        {
            Debug.LogError(string.Format("{0} response{1} Data {2}", exception, response, data));
        }
    }

    private void CheckSeason()
    {
        if (!IsMkTowerEnd || !IsMkTowerStarted || !DataRecived)
            return;

        _commands?.ExecuteCommand(new CommandEndTower());
        _notifications?.ShowNotifications();
    }
}
