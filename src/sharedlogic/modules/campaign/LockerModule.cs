/*
 * Answers whether a locker still holds its content, and opens lockers by id. A locker is open when
 * its id is in the saved set, which Unlock writes, or when its mission is passed, which IsLocked
 * works out on each query without storing it. Content opened through a mission can therefore be
 * missing from the saved set.
 */
namespace KorvoLib.SharedLogic.Modules;

/// <summary>Gates content: lockers hold features until a level is passed, blockers hold levels for a rating.</summary>
public sealed partial class LockerModule(SharedLogicCore core)
{
    private const string NeverUnlock = "Never_Unlock";

    /// <summary>Raised for a locker opened by its id. The campaign announces those opened by a win.</summary>
    public event Action<string>? OnLockerUnlocked;

    private Definitions Defs => core.Defs;

    private CampaignModule Campaign => core.Context.CampaignModule;

    public bool IsLocked(string? lockerId)
    {
        // The saved set is read first, so an id stored there counts as open even if it has no
        // definition.
        if (string.IsNullOrEmpty(lockerId) || core.State.UnlockedLockers.Contains(lockerId))
            return false;
        if (!Defs.LockerDefsById.TryGetValue(lockerId, out var locker))
            throw new KeyNotFoundException($"Missing locker definition: {lockerId}");

        // A passed mission opens its locker only when the level has stage 0; with another stage
        // the id must be in the saved set.
        var earned = Campaign.IsEventPassed(locker.MissionId) && Defs.LevelDefsById[locker.MissionId].Stage == 0;
        return !earned || lockerId == NeverUnlock;
    }

    public void Unlock(string lockerId)
    {
        if (!Defs.LockerDefsById.ContainsKey(lockerId))
            throw new KeyNotFoundException($"Locker {lockerId} doesn't exist in defs!");
        if (core.State.UnlockedLockers.AddOnce(lockerId))
            OnLockerUnlocked?.Invoke(lockerId);
    }

    public void DebugUnlockAll()
    {
        string[] lockerIds =
        [
            .. Defs.MenuButtons.Select(row => row.LockerId),
            .. Defs.CustomizationDefs.Select(row => row.LockerId),
            .. Defs.WeaponDefs.Select(row => row.LockerId),
            .. Defs.ClubMissionSlots.Select(row => row.LockerId),
            .. Defs.Banners.Select(row => row.LockerId),
        ];
        // Rows may have no locker, and a null id would make the lookup in Unlock throw.
        foreach (var lockerId in lockerIds.Where(id => !string.IsNullOrEmpty(id)))
            Unlock(lockerId);
    }
}
