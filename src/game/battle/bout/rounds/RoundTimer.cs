namespace Tavrel;

/// <summary>The battle clock: counts game time down while a round is fought and says once when the time is up.</summary>
public sealed class RoundTimer : IDisposable
{
    // The clock reads 0:00 from here on, so the bout ends as the display reaches it.
    private const float RunOutSeconds = 0.9f;

    [Dependency]
    private UpdateProvider _updateProvider = null!;

    private readonly float _roundTime;

    public RoundTimer(float time)
    {
        ContainerHolder.Container.BuildUp(this);
        (RemainTime, _roundTime) = (time, time);
        _updateProvider.Updated += OnUpdate;
    }

    public event Action OnTimerRunnedOut = delegate { };

    /// <summary>Seconds left.</summary>
    public float RemainTime { get; set; }

    public bool IsRun { get; private set; }

    public void RunTimer() => IsRun = true;

    public void StopTimer() => IsRun = false;

    public void ResetTimer() => (IsRun, RemainTime) = (false, _roundTime);

    public void Dispose()
    {
        if (_updateProvider is { IsAlive: true })
            _updateProvider.Updated -= OnUpdate;
    }

    private void OnUpdate()
    {
        if (!IsRun)
            return;

        RemainTime -= _updateProvider.World.Time.Delta;
        if (RemainTime > RunOutSeconds)
            return;

        (IsRun, RemainTime) = (false, 0);
        OnTimerRunnedOut();
    }
}
