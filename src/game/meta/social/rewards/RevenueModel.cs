/*
 * Copies a RevenueDef into a new RevenueContext once, in the constructor, and works out the two
 * item flags on the way.
 */
using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>Makes the view of a reward from its row of the design.</summary>
public sealed class RevenueModel
{
    public RevenueModel(RevenueDef revenue)
    {
        // An item with Ingame 50 gets ItemPrize but not IsStyle; with Ingame and Real both 0 it
        // gets both, whatever its achievement points.
        var isItem = !string.IsNullOrEmpty(revenue.PropertyId) || !string.IsNullOrEmpty(revenue.LockerId);
        ViewModel = new RevenueContext
        {
            Ingame = revenue.Ingame,
            Real = revenue.Real,
            AchievementPoints = revenue.AchievementPoints,
            Icon = revenue.Icon,
            Description = revenue.Description,
            ItemPrize = isItem,
            IsStyle = isItem && revenue is { Ingame: <= 0, Real: <= 0 },
        };
    }

    public RevenueContext ViewModel { get; }
}
