using S;

namespace KorvoLib.SharedLogic.Modules;

/// <summary>Sends friends on missions. The result is drawn at the start; the client keeps the time.</summary>
public sealed partial class ClubModule(SharedLogicCore core)
{
    /// <summary>Carries the mission, the number of friends sent and their level sum.</summary>
    public event Action<string, int, int>? OnMissionStarted;
    public event Action<string>? OnMissionCompleted;
    public event Action? OnMissionsUpdate;

    /// <summary>Not raised here: a mission is removed only at the client's own request.</summary>
    public Action<string>? OnMissionRemoved { get; set; }

    public bool HaveAnyCompletedMissions => Missions.Exists(mission => mission.Completed);

    private List<ClubMissionState> Missions => core.State.ClubMissionStates;

    private RandomModule Random => core.Context.Random;

    public void StartMission(string missionId, IReadOnlyList<SportsmanState> friends, DateTime timestamp)
    {
        // A mission under way keeps its drawn result: starting it again must not draw a second chance.
        if (FindMission(missionId) is { WasStarted: true })
            return;

        // The draw comes first, so a start that fails moves the seed too.
        var draw = Random.RandomFloat(0f, 1f);
        var mission = RequiredMission(missionId);
        mission.Result = draw <= GetWinProbability(missionId, friends);
        mission.Timestamp = timestamp.Ticks;
        mission.WasStarted = true;
        mission.Friends.Clear();
        mission.Friends.AddRange(friends.Select(friend => friend.FacebookId));
        OnMissionStarted?.Invoke(missionId, friends.Count, GetLevelSum(friends));
    }

    public void CompleteMission(string missionId)
    {
        if (FindMission(missionId) is not { } mission)
        {
            core.Log($"Mission {missionId} not found, while completing!");
            return;
        }

        if (mission.Completed)
            return;

        mission.Friends.Clear();
        mission.Completed = true;
        OnMissionCompleted?.Invoke(missionId);
    }

    public void RemoveMission(string missionId)
    {
        if (FindMission(missionId) is { } mission)
            Missions.Remove(mission);
        else
            core.Log($"Mission {missionId} not found, while removing!");
    }

    public void RemoveAllMissionsWithHumans()
    {
        Missions.RemoveAll(HasHumanFriend);
        OnMissionsUpdate?.Invoke();
    }

    /// <summary>Draws a mission for each open slot that has none.</summary>
    public void UpdateAvailableMissions(string? lastMissionId)
    {
        var occupied = Missions.Select(mission => RowOf(mission.Id).SlotId).ToHashSet();
        foreach (var slot in core.Defs.ClubMissionSlots)
        {
            if (!core.Context.LockerModule.IsLocked(slot.LockerId) && !occupied.Contains(slot.Id))
                OfferMission(slot, lastMissionId);
        }
    }

    public long StartTimestamp(string missionId) => RequiredMission(missionId).Timestamp;

    /// <summary>True for a won mission until its reward is paid.</summary>
    public bool GetResult(string missionId) => FindMission(missionId) is { Result: true };

    public string GetMissionName(string missionId) => RowOf(missionId).Name;

    public List<ClubMissionState> GetMissionsClone() =>
        [.. Missions.Select(mission => TavrelSerializer.Clone(mission))];

    private void OfferMission(ClubMissionSlot slot, string? lastMissionId)
    {
        var candidates = core.Defs.ClubMission.FindAll(row => row.SlotId == slot.Id && row.Id != lastMissionId);
        if (candidates.Count == 0)
            throw new InvalidOperationException($"Club slot {slot.Id} has no mission to offer.");

        Missions.Add(new ClubMissionState { Id = candidates[Random.RandomInt(0, candidates.Count)].Id });
    }

    private ClubMissionState? FindMission(string missionId) => Missions.Find(mission => mission.Id == missionId);

    private ClubMissionState RequiredMission(string missionId) =>
        FindMission(missionId) ?? throw new InvalidOperationException($"Mission '{missionId}' is not on offer.");

    private ClubMission RowOf(string missionId) =>
        core.Defs.ClubMission.Find(row => row.Id == missionId)
        ?? throw new KeyNotFoundException($"There is no club mission '{missionId}'.");
}
