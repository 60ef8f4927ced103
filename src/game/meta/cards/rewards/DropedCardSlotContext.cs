using UiData;

namespace Tavrel;

/// <summary>One slot of a drop preview: the icon of a card tag, the copies it surely gives and the amount it reads.</summary>
public sealed class DropedCardSlotContext(DropedCardSlotModel model) : Context, IModelReference<DropedCardSlotModel>
{
    public DropedCardSlotModel Model => model;

    public DropedCardSlotModel DropedCardSlotModel => model;

    public StringProperty IconProperty { get; } = new();

    public IntProperty CountProperty { get; } = new();

    public StringProperty AmountProperty { get; } = new();

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public int Count
    {
        get => CountProperty.GetValue();
        set => CountProperty.SetValue(value);
    }

    /// <summary>What the tile shows under its icon: a money range, "× N" copies, or nothing.</summary>
    public string? Amount
    {
        get => AmountProperty.GetValue();
        set => AmountProperty.SetValue(value);
    }
}
