/*
 * Holds the bank's bindable state, which BankScreen writes and the view reads. One group of flags
 * says which shop is open, another which tabs are offered, and the two are independent. The open
 * flags are also working state: BankScreen reads them back to tell which shop it must show or
 * hide, so changing one from elsewhere would make it skip a needed switch.
 */
using UiData;

namespace Tavrel;

/// <summary>What the bank shows: which shop is open, which tabs are offered, the new-cards badge and the wallet.</summary>
public sealed class BankContext(BankScreen screen) : Context, IModelReference<BankScreen>
{
    public readonly VariableContext<MoneyContext> RealAmountVariableContext = new();

    public BoolProperty IsMoneyProperty { get; } = new();

    public BoolProperty IsCardsProperty { get; } = new();

    public BoolProperty IsPackageProperty { get; } = new();

    public BoolProperty HasNewCardsProperty { get; } = new();

    public BoolProperty IsCardsShopVisibleProperty { get; } = new();

    public BoolProperty IsPackageShopVisibleProperty { get; } = new();

    public BankScreen Model => screen;

    public bool IsMoney
    {
        get => IsMoneyProperty.GetValue();
        set => IsMoneyProperty.SetValue(value);
    }

    public bool IsCards
    {
        get => IsCardsProperty.GetValue();
        set => IsCardsProperty.SetValue(value);
    }

    public bool IsPackage
    {
        get => IsPackageProperty.GetValue();
        set => IsPackageProperty.SetValue(value);
    }

    public bool HasNewCards
    {
        get => HasNewCardsProperty.GetValue();
        set => HasNewCardsProperty.SetValue(value);
    }

    /// <summary>
    /// Only the card and package tabs have such a flag; the money shop has none.
    /// </summary>
    public bool IsCardsShopVisible
    {
        get => IsCardsShopVisibleProperty.GetValue();
        set => IsCardsShopVisibleProperty.SetValue(value);
    }

    public bool IsPackageShopVisible
    {
        get => IsPackageShopVisibleProperty.GetValue();
        set => IsPackageShopVisibleProperty.SetValue(value);
    }

    /// <summary>The shared wallet.</summary>
    public MoneyContext? RealAmount
    {
        get => RealAmountVariableContext.Value;
        set => RealAmountVariableContext.Value = value;
    }
}
