/*
 * Holds the bindable state of one coin tile. Each value lives in its UiData property object, and
 * the plain accessors read and write that object, so the two cannot drift apart. SoftMoneyModel
 * fills it in its constructor, and MoneyShopScreen adds it to the collection that the shop shows.
 */
using UiData;

namespace Tavrel;

/// <summary>One packet of coins on the plain money shop: amount, discount, mark, picture and price.</summary>
public sealed class CardMoneyContext(SoftMoneyModel model) : Context, IModelReference<SoftMoneyModel>
{
    public StringProperty CountProperty { get; } = new();

    public StringProperty DiscountProperty { get; } = new();

    /// <summary>
    /// Not worked out from Discount: whoever writes one must write the other, since a packet
    /// without a discount still carries the text "0".
    /// </summary>
    public BoolProperty HaveDiscountProperty { get; } = new();

    public BoolProperty IsHitProperty { get; } = new();

    public StringProperty IconProperty { get; } = new();

    public StringProperty PriceProperty { get; } = new();

    public SoftMoneyModel Model => model;

    public string? Count
    {
        get => CountProperty.GetValue();
        set => CountProperty.SetValue(value);
    }

    public string? Discount
    {
        get => DiscountProperty.GetValue();
        set => DiscountProperty.SetValue(value);
    }

    public bool HaveDiscount
    {
        get => HaveDiscountProperty.GetValue();
        set => HaveDiscountProperty.SetValue(value);
    }

    public bool IsHit
    {
        get => IsHitProperty.GetValue();
        set => IsHitProperty.SetValue(value);
    }

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public string? Price
    {
        get => PriceProperty.GetValue();
        set => PriceProperty.SetValue(value);
    }
}
