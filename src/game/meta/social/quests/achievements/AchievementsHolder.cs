namespace Tavrel;

/// <summary>
/// Mirrors achievement progress to the platform's own achievements, one change a frame and in order, once the
/// platform has listed the player's achievements.
/// </summary>
public sealed class AchievementsHolder : Behaviour, IDeinitable
{
    private readonly Dictionary<string, float> _loaded = [];
    private readonly Queue<AchievementUpdate> _pending = new();
    private bool _achievementsLoaded;

    /// <summary>The platform's achievements as last told, by id, in percent.</summary>
    public IReadOnlyDictionary<string, float> Loaded => _loaded;

    public int PendingCount => _pending.Count;

    /// <summary>Asks the platform for the player's achievements; their list arrives in <see cref="OnAchievementsLoaded"/>.</summary>
    public void LoadAchievements() =>
        // No platform achievements service serves this machine: the list never arrives, and changes wait.
        Debug.Log("No platform achievements service");

    /// <summary>The platform's answer: the ids of the player's achievements, or none.</summary>
    public void OnAchievementsLoaded(IEnumerable<string>? achievementIds)
    {
        foreach (var id in achievementIds ?? [])
            _loaded.TryAdd(id, 0);
        _achievementsLoaded = true;
    }

    /// <summary>Queues a change; it is sent on a later frame.</summary>
    public void ReportProgress(string achievementId, float percentCompleted) =>
        _pending.Enqueue(new AchievementUpdate(achievementId, percentCompleted));

    public void OnDeinit() { }

    protected override void OnUpdate()
    {
        if (!_achievementsLoaded || !_pending.TryDequeue(out var update))
            return;

        // A failed report is not tried again: the next change of the same achievement carries the newer figure.
        _loaded[update.AchievementId] = update.PercentCompleted;
    }
}
