using S;

namespace KorvoLib.SharedLogic.Modules;

/// <summary>Keeps the career: which levels are locked, open or passed, and what a finished bout changes.</summary>
public sealed partial class CampaignModule(SharedLogicCore core)
{
    private readonly HashSet<string> _levelStateIds = [];

    /// <summary>Raised for every bout, before its result is applied.</summary>
    public event Action<EloRatingGameResult>? EventPostBattleMessage;
    public event Action<string>? OnPropertyOwned;

    /// <summary>Raised just before the level that opens the locker is marked as passed.</summary>
    public event Action<string>? OnLockerUnlocked;
    public event Action<DateTime>? OnEventCompleted;
    public event Action? EventTicketPopupUnlocked;

    /// <summary>Carries a level number as the player sees it, such as "2.3".</summary>
    public event Action<string>? OnUnlockCampaignEvent;

    /// <summary>Carries the tier that was just completed.</summary>
    public event Action<CampaignTier, DateTime>? NewCityUnlocked;
    public event Action<int, CampaignTier>? OnFirstTimeLevelPassed;

    public bool IsNewEventUnlocked
    {
        get => State.NewLevelUnlocked;
        set => State.NewLevelUnlocked = value;
    }

    /// <summary>The level after the furthest one that is open or has been won exactly once.</summary>
    public CampaignLevelState? NextLevelState
    {
        get
        {
            var current = State.Levels.LastOrDefault(level =>
                level is { EventState: EventState.Opened } or { EventState: EventState.Passed, PassedCounter: 1 }
            );
            return current is null
                ? null
                : State.Levels.LastOrDefault(level => level.CurrenLevel == current.CurrenLevel + 1);
        }
    }

    private SportsmanState State => core.State;

    private Definitions Defs => core.Defs;

    private LockerModule Lockers => core.Context.LockerModule;

    /// <summary>A level that the profile does not hold yet gives a locked entry, which is not stored.</summary>
    public CampaignLevelState? GetLevelState(string levelId) =>
        Defs.LevelDefsById.TryGetValue(levelId, out var level) ? EntryOrDefault(level) : FindEntry(levelId);

    /// <summary>Stored entries come first, then locked stand-ins in table order.</summary>
    public List<CampaignLevelState> GetLevelStates(Func<CampaignLevelState, bool> predicate, bool addDefault)
    {
        var result = new List<CampaignLevelState>(addDefault ? Defs.LevelDefs.Count : State.Levels.Count);
        result.AddRange(State.Levels.Where(predicate));
        _levelStateIds.Clear();
        if (addDefault)
            VisitUnstoredLevels(_levelStateIds, predicate, result.Add);
        return result;
    }

    public void ExecuteForEachLevelState(
        Func<CampaignLevelState, bool> predicate,
        Action<CampaignLevelState> action,
        bool includeDefault
    )
    {
        // By index, and with a set of its own: the action may send commands or list levels again.
        for (var i = 0; i < State.Levels.Count; i++)
        {
            if (predicate(State.Levels[i]))
                action(State.Levels[i]);
        }

        if (includeDefault)
            VisitUnstoredLevels([], predicate, action);
    }

    public bool IsEventPassed(string id) => FindEntry(id)?.EventState == EventState.Passed;

    public bool IsEventReachedQuestCompleted(QuestDef quest)
    {
        var reached =
            State.Levels.LastOrDefault(level => level.EventState == EventState.Passed)
            ?? State.Levels.First(level => level.EventState == EventState.Opened);
        return reached.CurrenLevel >= quest.Amount - 1;
    }

    /// <summary>Opens the entry, and announces it with the number of <paramref name="levelDef"/>.</summary>
    public void UnlockLevel(CampaignLevelState nextLevelState, CampaignLevelDef levelDef)
    {
        OnUnlockCampaignEvent?.Invoke(CampaignLevelUtils.NumberLevel(levelDef, core));
        nextLevelState.EventState = EventState.Opened;
        IsNewEventUnlocked = true;
    }

    internal CampaignLevelState? FindEntry(string levelId) => State.Levels.Find(level => level.Id == levelId);

    internal CampaignLevelState RequiredEntry(string levelId) =>
        FindEntry(levelId) ?? throw new InvalidOperationException($"The profile has no level '{levelId}'.");

    private CampaignLevelState EntryOrDefault(CampaignLevelDef level) =>
        FindEntry(level.Id) ?? new CampaignLevelState { Id = level.Id, CurrenLevel = level.Level };

    private void VisitUnstoredLevels(
        HashSet<string> storedIds,
        Func<CampaignLevelState, bool> predicate,
        Action<CampaignLevelState> action
    )
    {
        storedIds.UnionWith(State.Levels.Select(level => level.Id));

        // Screens filter the whole table often, so a rejected stand-in serves the next row too.
        var standIn = new CampaignLevelState();
        foreach (var level in Defs.LevelDefs.Where(level => !storedIds.Contains(level.Id)))
        {
            standIn.Id = level.Id;
            standIn.CurrenLevel = level.Level;
            if (!predicate(standIn))
                continue;

            action(standIn);
            standIn = new CampaignLevelState();
        }
    }

    private void AddLevel(CampaignLevelState levelState, EventState state)
    {
        levelState.EventState = state;
        SaveLevelState(levelState);
    }

    private void SaveLevelState(CampaignLevelState state)
    {
        var index = IndexOfEntry(state.Id);
        if (index < 0)
            State.Levels.Add(state);
        else
            State.Levels[index] = state;
    }

    private void SaveLevelState(CampaignLevelState state, int index)
    {
        if (FindEntry(state.Id) is { } stored)
            State.Levels.Remove(stored);
        State.Levels.Insert(index, state);
    }

    private void MarkLevelPassed(string levelId, out EventState pastState)
    {
        var entry = FindEntry(levelId);
        pastState = entry?.EventState ?? EventState.Locked;
        if (entry is null)
            return;

        entry.EventState = EventState.Passed;
        entry.PassedCounter++;
    }

    private int IndexOfEntry(string levelId) => State.Levels.FindIndex(level => level.Id == levelId);
}
