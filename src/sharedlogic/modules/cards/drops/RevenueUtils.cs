/*
 * Looks up a fixed reward by id and credits its parts straight to the state and the modules.
 * GiveRevenue works in a set order: money, property, locker, quest, points. Each optional callback
 * runs just after its own part is credited, so it sees that part but not the later ones.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Grants a fixed reward: money, a property, a locker, a follow-up quest and achievement points.</summary>
public static class RevenueUtils
{
    public static RevenueDef GetRevenueDefById(SharedLogicCore core, string revenueId) =>
        core.Defs.Revenues.Find(revenue => revenue.Id == revenueId)
        ?? throw new KeyNotFoundException($"There is no revenue '{revenueId}'.");

    public static void GiveRevenue(
        SharedLogicCore core,
        RevenueDef revenue,
        DateTime dateTime,
        Action<RevenueDef>? onPropertyOwned = null,
        Action<RevenueDef>? onLockerUnlocked = null,
        Action<RevenueDef>? onMoneyReceived = null
    )
    {
        core.Context.MoneyModule.AddIngame(revenue.Ingame);
        core.Context.MoneyModule.AddReal(revenue.Real);
        // Both sums are credited even when zero, but the callback runs only if one is positive,
        // and once for both.
        if (revenue.Ingame > 0 || revenue.Real > 0)
            onMoneyReceived?.Invoke(revenue);

        if (!string.IsNullOrEmpty(revenue.PropertyId))
        {
            core.Context.PropertyModule.SetPropertyAsOwned(revenue.PropertyId);
            onPropertyOwned?.Invoke(revenue);
        }

        if (!string.IsNullOrEmpty(revenue.LockerId))
        {
            core.Context.LockerModule.Unlock(revenue.LockerId);
            // Called even if the locker was already open, unlike the event of LockerModule.
            onLockerUnlocked?.Invoke(revenue);
        }

        if (!string.IsNullOrEmpty(revenue.QuestId))
            core.State.QuestState.Add(new QuestState { Id = revenue.QuestId });
        core.State.AchievementPoints += revenue.AchievementPoints;
    }
}
