using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>Dresses the player's fencer in the equipped cards, or in the outfit that a sponsored bout lends.</summary>
public sealed class SportsmanCustomization : SportsmanCustomizationBase
{
    private bool _subscribed;

    public override void UpdateView(bool checkForSponsorFight)
    {
        var preset = checkForSponsorFight ? PresetOf(LevelOf(Mediator?.CurrentLevelId)?.PlrCustomization) : null;
        foreach (var card in preset != null ? CardsOf(preset) : Logic.Context.ItemCardModule.EquippedCardDefs)
            EquipItemCard(card);

        OnModelChanged();
        RaiseUpdateCustomization();
    }

    /// <summary>A banner goes to the room's board as well, however it was equipped.</summary>
    public override void EquipItemCard(ItemCardDef card)
    {
        if (card.Type == ItemCardType.Banner)
            Owner.World.Scenes.FindAll<SportsmenRoom>().FirstOrDefault()?.TryToSetPlayerFlag(card.ItemId);

        base.EquipItemCard(card);
    }

    /// <summary>Takes back an outfit that a sponsored bout lent.</summary>
    public void ResetCustomization()
    {
        foreach (var card in Logic.Context.ItemCardModule.EquippedCardDefs)
            EquipItemCard(card);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        Logic.Context.ItemCardModule.NewCardEquipped += EquipItemCard;
        if (Mediator != null)
            Mediator.OnBattleCleanedUp += ResetCustomization;

        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_subscribed)
            return;

        Logic.Context.ItemCardModule.NewCardEquipped -= EquipItemCard;
        if (Mediator != null)
            Mediator.OnBattleCleanedUp -= ResetCustomization;
    }
}
