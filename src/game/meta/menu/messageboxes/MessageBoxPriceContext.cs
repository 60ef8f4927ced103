using UiData;

namespace Tavrel;

/// <summary>A message box's texts, with a price and the number of its currency.</summary>
public sealed class MessageBoxPriceContext(MessageBoxScreen model) : MessageBoxContext(model)
{
    public IntProperty MoneyTypeProperty { get; } = new();
    public IntProperty PriceProperty { get; } = new();

    public int MoneyType
    {
        get => MoneyTypeProperty.GetValue();
        set => MoneyTypeProperty.SetValue(value);
    }

    public int Price
    {
        get => PriceProperty.GetValue();
        set => PriceProperty.SetValue(value);
    }
}
