using UiData;

namespace Tavrel;

/// <summary>One slot of the card shop as it shows: its card, price and state, or the tier that opens it.</summary>
public sealed class ShopCardSlotContext(ShopCardSlotModel model) : Context, IModelReference<ShopCardSlotModel>
{
    public readonly VariableContext<CardContext> CardVariableContext = new();

    public StringProperty CardNameProperty { get; } = new();

    public BoolProperty IsPurchasedProperty { get; } = new();

    public BoolProperty CanPurchaseProperty { get; } = new();

    public StringProperty OwnedTextProperty { get; } = new();

    public IntProperty PriceProperty { get; } = new();

    public BoolProperty IsSlotBlockedProperty { get; } = new();

    public StringProperty UnBlockLevelProperty { get; } = new();

    public StringProperty RomanNumberProperty { get; } = new();

    public BoolProperty ShowBlockInfoProperty { get; } = new();

    public BoolProperty ShowPurchaseButtonProperty { get; } = new();

    public BoolProperty ShowUnlockCityInfoProperty { get; } = new();

    public BoolProperty IsPriceHighlightedProperty { get; } = new();

    public ShopCardSlotModel Model => model;

    public CardContext? Card
    {
        get => CardVariableContext.Value;
        set => CardVariableContext.Value = value;
    }

    /// <summary>A text key; empty for a slot that is not open yet.</summary>
    public string? CardName
    {
        get => CardNameProperty.GetValue();
        set => CardNameProperty.SetValue(value);
    }

    public bool IsPurchased
    {
        get => IsPurchasedProperty.GetValue();
        set => IsPurchasedProperty.SetValue(value);
    }

    /// <summary>A text key for a slot that is done: a free card was taken, a paid one bought.</summary>
    public string? OwnedText
    {
        get => OwnedTextProperty.GetValue();
        set => OwnedTextProperty.SetValue(value);
    }

    public bool CanPurchase
    {
        get => CanPurchaseProperty.GetValue();
        set => CanPurchaseProperty.SetValue(value);
    }

    /// <summary>In coins; 0 for the free slot.</summary>
    public int Price
    {
        get => PriceProperty.GetValue();
        set => PriceProperty.SetValue(value);
    }

    /// <summary>The slot opens at a later tier.</summary>
    public bool IsSlotBlocked
    {
        get => IsSlotBlockedProperty.GetValue();
        set => IsSlotBlockedProperty.SetValue(value);
    }

    /// <summary>The tier that opens the slot.</summary>
    public string? UnBlockLevel
    {
        get => UnBlockLevelProperty.GetValue();
        set => UnBlockLevelProperty.SetValue(value);
    }

    /// <summary>The same tier in Roman numerals.</summary>
    public string? RomanNumber
    {
        get => RomanNumberProperty.GetValue();
        set => RomanNumberProperty.SetValue(value);
    }

    /// <summary>Only the first closed slot answers a press with what opens it.</summary>
    public bool ShowBlockInfo
    {
        get => ShowBlockInfoProperty.GetValue();
        set => ShowBlockInfoProperty.SetValue(value);
    }

    public bool ShowPurchaseButton
    {
        get => ShowPurchaseButtonProperty.GetValue();
        set => ShowPurchaseButtonProperty.SetValue(value);
    }

    public bool ShowUnlockCityInfo
    {
        get => ShowUnlockCityInfoProperty.GetValue();
        set => ShowUnlockCityInfoProperty.SetValue(value);
    }

    /// <summary>The shop lesson points at the free card's price.</summary>
    public bool IsPriceHighlighted
    {
        get => IsPriceHighlightedProperty.GetValue();
        set => IsPriceHighlightedProperty.SetValue(value);
    }
}
