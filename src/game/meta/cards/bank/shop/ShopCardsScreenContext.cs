using UiData;

namespace Tavrel;

/// <summary>What the card shop shows: its slots, the countdown to the next offer and the price of one now.</summary>
public sealed class ShopCardsScreenContext(ShopCardsScreen screen) : Context, IModelReference<ShopCardsScreen>
{
    public Collection<ShopCardSlotContext> Slots { get; } = new();

    public BoolProperty CanRefreshCardsProperty { get; } = new();

    public StringProperty TimeToRefreshProperty { get; } = new();

    public IntProperty RefreshPriceProperty { get; } = new();

    public ShopCardsScreen Model => screen;

    /// <summary>The gems cover a new offer now.</summary>
    public bool CanRefreshCards
    {
        get => CanRefreshCardsProperty.GetValue();
        set => CanRefreshCardsProperty.SetValue(value);
    }

    /// <summary>Empty until the server's clock is known.</summary>
    public string? TimeToRefresh
    {
        get => TimeToRefreshProperty.GetValue();
        set => TimeToRefreshProperty.SetValue(value);
    }

    /// <summary>In gems.</summary>
    public int RefreshPrice
    {
        get => RefreshPriceProperty.GetValue();
        set => RefreshPriceProperty.SetValue(value);
    }
}
