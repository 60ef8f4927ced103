using UiData;

namespace Tavrel;

/// <summary>One buyable property: its prices, whether it is owned, and the key of its name.</summary>
public sealed class PropertyContext(PropertyModel model) : Context, IModelReference<PropertyModel>
{
    public PropertyModel Model { get; } = model;

    public string Id = "";

    public IntProperty PriceIngameProperty { get; } = new();

    public IntProperty PriceRealProperty { get; } = new();

    public IntProperty PriceTowerProperty { get; } = new();

    public BoolProperty OwnedProperty { get; } = new();

    public StringProperty NameProperty { get; } = new();

    public int PriceIngame
    {
        get => PriceIngameProperty.GetValue();
        set => PriceIngameProperty.SetValue(value);
    }

    public int PriceReal
    {
        get => PriceRealProperty.GetValue();
        set => PriceRealProperty.SetValue(value);
    }

    public int PriceTower
    {
        get => PriceTowerProperty.GetValue();
        set => PriceTowerProperty.SetValue(value);
    }

    /// <summary>Also true for a property that is not for sale.</summary>
    public bool Owned
    {
        get => OwnedProperty.GetValue();
        set => OwnedProperty.SetValue(value);
    }

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }
}
