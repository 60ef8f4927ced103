/*
 * Holds the bindable values of one card view, mostly as a property object paired with a plain
 * accessor that reads and writes it. Views bind to the property objects, while code such as
 * CardModel goes through the accessors. Two accessors do more than store: Selected also sets
 * ShowHeader, and CardRarity also sets the name and flags. Writing straight to the property
 * objects behind those two skips that extra work. Several accessors are virtual, and these setters
 * call them, so an override in a subclass takes effect there too.
 */
using S;
using Tavrel.Engine;
using UiData;

namespace Tavrel;

/// <summary>What a card view shows of one card, item or money; the model that fills it answers the view's commands.</summary>
public class CardContext : Context, IModelReference
{
    /// <summary>
    /// The count bar is on by default. The private field is written, not the virtual property, so
    /// no subclass override runs before that subclass's own constructor body.
    /// </summary>
    public CardContext(object? model)
    {
        Model = model;
        _isShowCardsCountBarProperty.SetValue(true);
    }

    public virtual object? Model { get; }

    /// <summary>
    /// Null when the model is of another type, so callers have to check before using it.
    /// </summary>
    public CardModel? CardModel => Model as CardModel;

    public StringProperty NameProperty { get; } = new();

    /// <summary>
    /// CardModel writes whole numbers here: the effect's power with its fraction dropped, so 12.9
    /// shows as 12.
    /// </summary>
    public FloatProperty CardPowerProperty { get; } = new();

    /// <summary>
    /// Written by CardModel.SetEquivalentStats for comparison with CardPower; 0 means that no card
    /// is worn in that slot.
    /// </summary>
    public FloatProperty EquippedCardPowerProperty { get; } = new();

    public Property<StyleSchoolType> SchoolTypeProperty { get; } = new();

    public StringProperty SchoolGroupNameProperty { get; } = new();

    private readonly IntProperty _masteryBonusProperty = new();

    /// <summary>
    /// Starts white explicitly, where the other properties start from their type's default.
    /// </summary>
    public Property<Colour> FullPowerColorProperty { get; } = new(Colour.White);

    public StringProperty CardIconProperty { get; } = new();

    public BoolProperty IsMoneyCardProperty { get; } = new();

    /// <summary>
    /// CardModel.FillItem sets this to true for any school type except NoneStyle, so bind it with
    /// that sense and not by its name.
    /// </summary>
    public BoolProperty IsNonStyleProperty { get; } = new();

    /// <summary>
    /// CardModel sets it from the kind of money: true for MoneyTypeReal.
    /// </summary>
    public BoolProperty IsHardProperty { get; } = new();

    public BoolProperty IsNewProperty { get; } = new();

    public BoolProperty ShowLvlProperty { get; } = new();

    public BoolProperty IsUpgradedProperty { get; } = new();

    /// <summary>
    /// Has meaning only while IsMoneyCard is true; filling the view with an item does not reset it.
    /// </summary>
    public IntProperty MoneyValueProperty { get; } = new();

    public BoolProperty InteractableProperty { get; } = new();

    /// <summary>
    /// CardProgress divided by ToLvlUp, so 3 of 4 gives 0.75. It is not clamped and passes 1 when
    /// the progress exceeds the need.
    /// </summary>
    public FloatProperty UpgradeRatioProperty { get; } = new();

    public IntProperty CardProgressProperty { get; } = new();

    public IntProperty ToLvlUpProperty { get; } = new();

    /// <summary>
    /// Holds the name of an enum member: the card type for an item, the money type for money.
    /// </summary>
    public StringProperty CardTypeIconProperty { get; } = new();

    public BoolProperty IsEquippedProperty { get; } = new();

    public StringProperty AdditionalInfoProperty { get; } = new();

    /// <summary>
    /// Setting this object directly leaves the header as it was; the Selected accessor moves both.
    /// </summary>
    public BoolProperty SelectedProperty { get; } = new();

    public BoolProperty ShowHeaderProperty { get; } = new();

    /// <summary>
    /// Kept private because the public property over it is virtual and a subclass may hand out
    /// another one.
    /// </summary>
    private readonly BoolProperty _isShowCardsCountBarProperty = new();

    public FloatProperty ProtectionProperty { get; } = new();

    public FloatProperty EnergyProperty { get; } = new();

    public FloatProperty AttackProperty { get; } = new();

    /// <summary>
    /// Bind to it freely, but set the rarity through CardRarity, or the name and flags will keep
    /// describing the previous one.
    /// </summary>
    public Property<CardRarity> CardRarityProperty { get; } = new();

    public BoolProperty IsCommonProperty { get; } = new();

    public BoolProperty IsRareProperty { get; } = new();

    public BoolProperty IsLegendaryProperty { get; } = new();

    /// <summary>
    /// A separate object from IsLegendaryProperty, one letter apart; setting CardRarity does not
    /// touch it.
    /// </summary>
    public BoolProperty IsLegenderyProperty { get; } = new();

    /// <summary>
    /// The enum member's own name, such as Rare, not a localized text. The localized one is in
    /// CardRarityTypeTextProperty.
    /// </summary>
    public StringProperty CardRarityNameProperty { get; } = new();

    /// <summary>
    /// True for a face-down card, as made by CardModel's constructor without arguments;
    /// CardModel.Init turns it off.
    /// </summary>
    public BoolProperty HideCardProperty { get; } = new();

    /// <summary>
    /// CardModel turns this on from two copies up: with one copy CopiesAmount is 1 and the count
    /// stays hidden.
    /// </summary>
    public BoolProperty ShowCopiesProperty { get; } = new();

    public IntProperty CopiesAmountProperty { get; } = new();

    public StringProperty SchoolBonusProperty { get; } = new();

    /// <summary>
    /// Filled from a localization key made of type and rarity; the key itself appears when no text
    /// is found, and money has null here.
    /// </summary>
    public StringProperty CardRarityTypeTextProperty { get; } = new();

    public IntProperty LevelProperty { get; } = new();

    public StringProperty ActionTypeProperty { get; } = new();

    public IntProperty BoostBonusProperty { get; } = new();

    /// <summary>
    /// Null for money, which CardModel shows by value and icon.
    /// </summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public float CardPower
    {
        get => CardPowerProperty.GetValue();
        set => CardPowerProperty.SetValue(value);
    }

    public float EquippedCardPower
    {
        get => EquippedCardPowerProperty.GetValue();
        set => EquippedCardPowerProperty.SetValue(value);
    }

    public StyleSchoolType SchoolType
    {
        get => SchoolTypeProperty.GetValue();
        set => SchoolTypeProperty.SetValue(value);
    }

    public string? SchoolGroupName
    {
        get => SchoolGroupNameProperty.GetValue();
        set => SchoolGroupNameProperty.SetValue(value);
    }

    /// <summary>In percent; read by code only, no binding reaches it.</summary>
    public int MasteryBonus
    {
        get => _masteryBonusProperty.GetValue();
        set => _masteryBonusProperty.SetValue(value);
    }

    public Colour FullPowerColor
    {
        get => FullPowerColorProperty.GetValue();
        set => FullPowerColorProperty.SetValue(value);
    }

    public string? CardIcon
    {
        get => CardIconProperty.GetValue();
        set => CardIconProperty.SetValue(value);
    }

    public bool IsMoneyCard
    {
        get => IsMoneyCardProperty.GetValue();
        set => IsMoneyCardProperty.SetValue(value);
    }

    public bool IsNonStyle
    {
        get => IsNonStyleProperty.GetValue();
        set => IsNonStyleProperty.SetValue(value);
    }

    public bool IsHard
    {
        get => IsHardProperty.GetValue();
        set => IsHardProperty.SetValue(value);
    }

    public bool IsNew
    {
        get => IsNewProperty.GetValue();
        set => IsNewProperty.SetValue(value);
    }

    public bool ShowLvl
    {
        get => ShowLvlProperty.GetValue();
        set => ShowLvlProperty.SetValue(value);
    }

    public bool IsUpgraded
    {
        get => IsUpgradedProperty.GetValue();
        set => IsUpgradedProperty.SetValue(value);
    }

    public int MoneyValue
    {
        get => MoneyValueProperty.GetValue();
        set => MoneyValueProperty.SetValue(value);
    }

    public bool Interactable
    {
        get => InteractableProperty.GetValue();
        set => InteractableProperty.SetValue(value);
    }

    public float UpgradeRatio
    {
        get => UpgradeRatioProperty.GetValue();
        set => UpgradeRatioProperty.SetValue(value);
    }

    public int CardProgress
    {
        get => CardProgressProperty.GetValue();
        set => CardProgressProperty.SetValue(value);
    }

    public int ToLvlUp
    {
        get => ToLvlUpProperty.GetValue();
        set => ToLvlUpProperty.SetValue(value);
    }

    public string? CardTypeIcon
    {
        get => CardTypeIconProperty.GetValue();
        set => CardTypeIconProperty.SetValue(value);
    }

    public bool IsEquipped
    {
        get => IsEquippedProperty.GetValue();
        set => IsEquippedProperty.SetValue(value);
    }

    public string? AdditionalInfo
    {
        get => AdditionalInfoProperty.GetValue();
        set => AdditionalInfoProperty.SetValue(value);
    }

    /// <summary>
    /// Can be set on its own after a selection, but the next write to Selected replaces it, even
    /// when the selection stays the same.
    /// </summary>
    public virtual bool ShowHeader
    {
        get => ShowHeaderProperty.GetValue();
        set => ShowHeaderProperty.SetValue(value);
    }

    public float Protection
    {
        get => ProtectionProperty.GetValue();
        set => ProtectionProperty.SetValue(value);
    }

    public float Energy
    {
        get => EnergyProperty.GetValue();
        set => EnergyProperty.SetValue(value);
    }

    public float Attack
    {
        get => AttackProperty.GetValue();
        set => AttackProperty.SetValue(value);
    }

    /// <summary>
    /// An override is also reached from the CardRarity setter, so it must cope with being written
    /// on each rarity change.
    /// </summary>
    public virtual bool IsCommon
    {
        get => IsCommonProperty.GetValue();
        set => IsCommonProperty.SetValue(value);
    }

    public virtual bool IsRare
    {
        get => IsRareProperty.GetValue();
        set => IsRareProperty.SetValue(value);
    }

    public virtual bool IsLegendary
    {
        get => IsLegendaryProperty.GetValue();
        set => IsLegendaryProperty.SetValue(value);
    }

    public virtual bool IsLegendery
    {
        get => IsLegenderyProperty.GetValue();
        set => IsLegenderyProperty.SetValue(value);
    }

    public string? CardRarityName
    {
        get => CardRarityNameProperty.GetValue();
        set => CardRarityNameProperty.SetValue(value);
    }

    public virtual bool HideCard
    {
        get => HideCardProperty.GetValue();
        set => HideCardProperty.SetValue(value);
    }

    public bool ShowCopies
    {
        get => ShowCopiesProperty.GetValue();
        set => ShowCopiesProperty.SetValue(value);
    }

    public int CopiesAmount
    {
        get => CopiesAmountProperty.GetValue();
        set => CopiesAmountProperty.SetValue(value);
    }

    public string? SchoolBonus
    {
        get => SchoolBonusProperty.GetValue();
        set => SchoolBonusProperty.SetValue(value);
    }

    public string? CardRarityTypeText
    {
        get => CardRarityTypeTextProperty.GetValue();
        set => CardRarityTypeTextProperty.SetValue(value);
    }

    public int Level
    {
        get => LevelProperty.GetValue();
        set => LevelProperty.SetValue(value);
    }

    public string? ActionType
    {
        get => ActionTypeProperty.GetValue();
        set => ActionTypeProperty.SetValue(value);
    }

    public int BoostBonus
    {
        get => BoostBonusProperty.GetValue();
        set => BoostBonusProperty.SetValue(value);
    }

    /// <summary>The header follows the selection.</summary>
    public virtual bool Selected
    {
        get => SelectedProperty.GetValue();
        set
        {
            SelectedProperty.SetValue(value);
            // Goes through the virtual accessor, so a subclass that redirects its header is
            // respected.
            ShowHeader = value;
        }
    }

    /// <summary>
    /// An override changes what IsShowCardsCountBar reads and writes as well, since that accessor
    /// goes through this property. The constructor's initial true still lands in the private field.
    /// </summary>
    public virtual BoolProperty IsShowCardsCountBarProperty => _isShowCardsCountBarProperty;

    public virtual bool IsShowCardsCountBar
    {
        get => IsShowCardsCountBarProperty.GetValue();
        set => IsShowCardsCountBarProperty.SetValue(value);
    }

    /// <summary>Also sets the rarity's name and its three flags; rarity None clears them all.</summary>
    public CardRarity CardRarity
    {
        get => CardRarityProperty.GetValue();
        set
        {
            // The rarity is written before its name and flags, so a handler run by this write
            // would still read the old ones.
            CardRarityProperty.SetValue(value);
            CardRarityName = value.ToString();
            // Each flag is recomputed on each write: Rare gives false, true, false, so a flag from
            // the previous rarity cannot linger.
            IsCommon = value == CardRarity.Common;
            IsRare = value == CardRarity.Rare;
            IsLegendary = value == CardRarity.Legendary;
        }
    }
}
