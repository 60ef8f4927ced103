/*
 * Keeps a slot tab's state in property objects, which the plain members read and write directly,
 * so there is no second copy to keep in step. The card type and the model are fixed at
 * construction, while the cards and badges are filled in from outside. No badge is worked out from
 * the cards here, so code that changes the list must set the badges too.
 */
using S;
using UiData;

namespace Tavrel;

/// <summary>One slot tab of the equipment screen: its card type, its cards and its badges.</summary>
public sealed class ItemCardSlotContext : Context, IModelReference<object>
{
    public ItemCardSlotContext(ItemCardType cardType, object? model)
    {
        (CardType, Model) = (cardType, model);
        // The enum member's own name becomes the icon string, so ItemCardType.Weapon gives
        // "Weapon"; renaming a member changes it.
        Icon = cardType.ToString();
    }

    public object? Model { get; }

    public ItemCardType CardType { get; }

    public StringProperty IconProperty { get; } = new();

    /// <summary>
    /// CardsCountWithoutDefault counts this list afresh on each read.
    /// </summary>
    public Collection<SelectedCardContext> Cards { get; } = new();

    public BoolProperty HasBonusProperty { get; } = new();

    public BoolProperty HasStatsProperty { get; } = new();

    public BoolProperty HasPerksProperty { get; } = new();

    public BoolProperty IsNewProperty { get; } = new();

    public BoolProperty SelectedProperty { get; } = new();

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public bool HasBonus
    {
        get => HasBonusProperty.GetValue();
        set => HasBonusProperty.SetValue(value);
    }

    public bool HasStats
    {
        get => HasStatsProperty.GetValue();
        set => HasStatsProperty.SetValue(value);
    }

    public bool HasPerks
    {
        get => HasPerksProperty.GetValue();
        set => HasPerksProperty.SetValue(value);
    }

    public bool IsNew
    {
        get => IsNewProperty.GetValue();
        set => IsNewProperty.SetValue(value);
    }

    public bool Selected
    {
        get => SelectedProperty.GetValue();
        set => SelectedProperty.SetValue(value);
    }

    /// <summary>The cards that can drop, leaving out the default ones.</summary>
    public int CardsCountWithoutDefault => Cards.Items.Count(card => card.SelectedCardModel.CardDef.AllowDrop);

    public void ToggleSelected() => Selected = !Selected;
}
