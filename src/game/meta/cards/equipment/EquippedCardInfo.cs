using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>Which card sits in each of the five equipment slots, and which default card stands in where none does.</summary>
public sealed class EquippedCardInfo
{
    public const int HeadIndex = 0;
    public const int BodyIndex = 1;
    public const int LegsIndex = 2;
    public const int WeaponIndex = 3;
    public const int FlagIndex = 4;
    private const int SlotCount = 5;

    private readonly SelectedCardContext?[] _equipped = new SelectedCardContext?[SlotCount];
    private readonly ItemCardDef?[] _defaults = new ItemCardDef?[SlotCount];

    public SelectedCardContext? Head => _equipped[HeadIndex];

    public SelectedCardContext? Body => _equipped[BodyIndex];

    public SelectedCardContext? Legs => _equipped[LegsIndex];

    public SelectedCardContext? Weapon => _equipped[WeaponIndex];

    public SelectedCardContext? Flag => _equipped[FlagIndex];

    /// <summary>The slot's position, which for weapon and banner is not the value of the card type.</summary>
    public static int SlotIndexOf(ItemCardType cardType) =>
        cardType switch
        {
            ItemCardType.Head => HeadIndex,
            ItemCardType.Body => BodyIndex,
            ItemCardType.Legs => LegsIndex,
            ItemCardType.Weapon => WeaponIndex,
            ItemCardType.Banner => FlagIndex,
            _ => throw new ArgumentOutOfRangeException(nameof(cardType), cardType, null),
        };

    /// <summary>The card that was in the slot before loses its mark, and both compare themselves with the new one.</summary>
    public void EquipCard(SelectedCardContext newCard)
    {
        var index = SlotIndexOf(newCard.CardType);
        var old = _equipped[index];
        _equipped[index] = newCard;
        if (old != null)
        {
            old.IsEquipped = false;
            old.SelectedCardModel.RecalculateStats();
        }

        newCard.IsEquipped = true;
        newCard.SelectedCardModel.RecalculateStats();
    }

    public void AddDefaultCard(ItemCardDef def) => _defaults[SlotIndexOf(def.Type)] = def;

    public ItemCardDef? GetDefaultCard(ItemCardType cardType) => _defaults[SlotIndexOf(cardType)];

    public SelectedCardContext? GetEquippedCard(ItemCardType cardType) => _equipped[SlotIndexOf(cardType)];
}
