namespace Tavrel.SharedLogic;

/// <summary>One run of a card's copies bar; <c>UpgradedQuantity</c> is what the levels below have used.</summary>
public readonly record struct UpgradeInfo(
    bool IsUpgraded,
    int QuantityBefore,
    int MaxQuantityBefore,
    int QuantityAfter,
    int MaxQuantityAfterAfter,
    int UpgradedQuantity
)
{
    public int EffectiveLevelQuanityBefore => UpgradedQuantity + QuantityBefore;

    public int EffectiveLevelQuanityAfter => UpgradedQuantity + (IsUpgraded ? MaxQuantityAfterAfter : QuantityBefore);
}
