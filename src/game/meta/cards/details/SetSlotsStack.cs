/*
 * Shows a card set as up to five slots. ApplySetSlots hides the whole stack for a null set;
 * otherwise it passes each slot its card id, which Apply turns into the slot's shown and worn
 * flags.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The five pieces of a card set, each showing whether the player wears it.</summary>
public sealed class SetSlotsStack : Behaviour
{
    [Authored]
    private SetSlot? _headSlot;

    [Authored]
    private SetSlot? _bodySlot;

    [Authored]
    private SetSlot? _legsSlot;

    [Authored]
    private SetSlot? _weaponSlot;

    [Authored]
    private SetSlot? _flagSlot;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    public void ApplySetSlots(ItemCardGroupDef? cardSet)
    {
        SetVisible(cardSet != null);
        if (cardSet == null)
            return;

        Apply(_headSlot, cardSet.HeadCardId);
        Apply(_bodySlot, cardSet.BodyCardId);
        Apply(_legsSlot, cardSet.LegsCardId);
        Apply(_weaponSlot, cardSet.WeaponCardId);
        Apply(_flagSlot, cardSet.BannerCardId);
    }

    public void SetVisible(bool hasSet) => Owner.IsActive = hasSet;

    protected override void OnCreate() => ContainerHolder.Container.BuildUp(this);

    /// <summary>
    /// An empty id means the set has no piece for this slot, so the slot is hidden and the equipped
    /// check is not run. Comparing with true makes a null _sharedLogic count as not worn.
    /// </summary>
    private void Apply(SetSlot? slot, string cardId) =>
        slot?.SetState(
            cardId != "",
            cardId != "" && _sharedLogic?.Context.ItemCardModule.IsCardEquipped(cardId) == true
        );
}
