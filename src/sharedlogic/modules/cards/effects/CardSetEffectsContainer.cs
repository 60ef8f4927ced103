using S;

namespace Tavrel.SharedLogic;

/// <summary>All that a fighter's cards bring to a bout: values, moves, bonuses and shorter cooldowns.</summary>
public sealed class CardSetEffectsContainer : CardEffectsContainer
{
    /// <summary>Shortens the cooldown of ordinary moves.</summary>
    public float Mastery { get; set; }

    /// <summary>Seconds taken off the cooldown of critical moves.</summary>
    public float CriticalActionBoost { get; set; }

    public EquipmentBonuses EquipmentBonuses { get; set; } = new();

    public BattleActions BattleActions { get; set; } = new();

    /// <summary>The cards that the values came from.</summary>
    public IReadOnlyList<ItemCardState> ItemCardState { get; set; } = [];

    public override CardSetEffectsContainer Clone()
    {
        var copy = (CardSetEffectsContainer)base.Clone();
        copy.EquipmentBonuses = EquipmentBonuses.Clone();
        copy.BattleActions = BattleActions.Clone();
        copy.ItemCardState = CardEffectsContainerUtils.Clone(ItemCardState);
        return copy;
    }
}
