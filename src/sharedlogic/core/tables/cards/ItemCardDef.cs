using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>A piece of equipment: its slot, values, look, and the action or bonus that it grants.</summary>
public sealed class ItemCardDef
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public string Description = "";
    public string Icon = "";

    /// <summary>The weapon or banner that is worn.</summary>
    public string ItemId = "";

    public string CustomizationIdMan = "";
    public string CustomizationIdWoman = "";
    public string Color = "";
    public string LockerId = "";
    public string PropertyId = "";
    public ItemCardType Type;
    public CardRarity Rarity;
    public StyleSchoolType SchoolType = StyleSchoolType.NoneStyle;
    public BattleActionType ActionType;
    public SpecialBonus SpecialBonus;
    public int Energy;
    public int Protection;
    public int Attack;

    /// <summary>A new fencer wears the card without owning it.</summary>
    public bool IsDefault;

    public bool AllowDrop;
}
