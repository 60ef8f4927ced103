namespace KorvoLib.SharedLogic.Modules;

// What a won mission brings home.
public sealed partial class ClubModule
{
    public event Action<string>? OnLockerUnlocked;
    public event Action<string>? OnPropertyOwned;

    /// <summary>Carries the mission and the revenue.</summary>
    public event Action<string, string>? OnMoneyReceived;

    /// <summary>Pays a won and completed mission, once; in any case fills the other free slots.</summary>
    public void GiveRevenue(string missionId, DateTime commandTimestamp)
    {
        var mission = RequiredMission(missionId);
        if (mission is { Completed: true, Result: true })
        {
            var revenue = RevenueUtils.GetRevenueDefById(core, ChooseRevenue(missionId));
            mission.Result = false;
            Pay(missionId, revenue, commandTimestamp);
        }

        UpdateAvailableMissions(missionId);
    }

    /// <summary>The mission's rewards, less the properties and lockers that the player already has.</summary>
    public List<ClubMissionRevenue> GetPossibleRevenues(string missionId) =>
        core.Defs.ClubMissionRevenues.FindAll(row =>
            row.MissionId == missionId && !IsAlreadyHeld(RevenueUtils.GetRevenueDefById(core, row.RevenueId))
        );

    // Every candidate is tested against the same draw: the chances do not add up.
    private string ChooseRevenue(string missionId)
    {
        var candidates = GetPossibleRevenues(missionId).OrderBy(row => row.Priority).ToList();
        if (candidates.Count == 0)
            throw new InvalidOperationException($"Mission '{missionId}' has no reward left.");

        var draw = Random.RandomFloat(0f, 1f);
        var chosen = candidates.Find(row => draw < row.Chance)?.RevenueId;
        return string.IsNullOrEmpty(chosen) ? candidates[^1].RevenueId : chosen;
    }

    private bool IsAlreadyHeld(RevenueDef revenue) =>
        (!string.IsNullOrEmpty(revenue.PropertyId) && core.Context.PropertyModule.IsPropertyOwned(revenue.PropertyId))
        || (!string.IsNullOrEmpty(revenue.LockerId) && !core.Context.LockerModule.IsLocked(revenue.LockerId));

    private void Pay(string missionId, RevenueDef revenue, DateTime time)
    {
        core.Context.AnalyticsModule.AddClubMoneyForPrize(revenue.Ingame, revenue.Real);
        RevenueUtils.GiveRevenue(
            core,
            revenue,
            time,
            onPropertyOwned: _ => OnPropertyOwned?.Invoke(revenue.PropertyId),
            onLockerUnlocked: _ => OnLockerUnlocked?.Invoke(revenue.LockerId),
            onMoneyReceived: _ => OnMoneyReceived?.Invoke(missionId, revenue.Id)
        );
    }
}
