namespace Tavrel;

/// <summary>
/// Mirrors achievement progress to the game service's own achievements, one change a frame and in order, once the
/// service has listed the player's achievements.
/// </summary>
public sealed class AchievementsHolder : Behaviour, IDeinitable
{
    [Dependency]
    private IGameService? _service;

    private readonly List<GameServiceAchievement> _loaded = [];
    private readonly Queue<AchievementUpdate> _pending = new();
    private bool _achievementsLoaded;
    private bool _isBuiltUp;

    /// <summary>The service's achievements as last told.</summary>
    public IReadOnlyList<GameServiceAchievement> Loaded => _loaded;

    public int PendingCount => _pending.Count;

    /// <summary>Opens the game service's own list of achievements over the game, or says that there is none.</summary>
    public static void ShowServiceAchievements()
    {
        if (ContainerHolder.Container.Resolve<IGameService>() is { } service)
            service.ShowAchievementsUI();
        else
            OuterServices.ShowNotAvailable();
    }

    /// <summary>Asks the service for the player's achievements; changes wait until their list arrives.</summary>
    public void LoadAchievements()
    {
        BuildUp();
        if (_service == null)
            Debug.Log("No platform achievements service");
        else
            _service.LoadAchievements(OnAchievementsLoaded);
    }

    /// <summary>The service's answer: the player's achievements, or none.</summary>
    public void OnAchievementsLoaded(IReadOnlyList<GameServiceAchievement>? achievements)
    {
        _loaded.AddRange(achievements ?? []);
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

        BuildUp();
        var achievement = FindLoaded(update.AchievementId);
        if (achievement == null)
        {
            achievement = _service?.CreateAchievement(update.AchievementId) ?? new(update.AchievementId);
            _loaded.Add(achievement);
        }

        // A failed report is not tried again: the next change of the same achievement carries the newer figure.
        achievement.PercentCompleted = update.PercentCompleted;
        _service?.ReportProgress(achievement);
    }

    // A loop rather than a lambda: one capturing the update would be made on every frame, with or without a change.
    private GameServiceAchievement? FindLoaded(string id)
    {
        foreach (var known in _loaded)
        {
            if (known.Id == id)
                return known;
        }

        return null;
    }

    private void BuildUp()
    {
        if (_isBuiltUp)
            return;

        _isBuiltUp = true;
        ContainerHolder.Container.BuildUp(this);
    }
}
