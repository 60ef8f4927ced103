/*
 * Holds the bindable state of one package tile, with each accessor passing straight through to its
 * property object. PackageModel fills it from the table row in its constructor. After that the
 * highlight is what changes, switched by PackageModel during a purchase and by PackageShopScreen
 * when a touch ends.
 */
using UiData;

namespace Tavrel;

/// <summary>One package on the shelf: its name, picture and price, and the lesson's highlight.</summary>
public sealed class PackageContext(PackageModel model) : Context, IModelReference<PackageModel>
{
    public StringProperty NameProperty { get; } = new();

    public StringProperty ImageProperty { get; } = new();

    public StringProperty PriceProperty { get; } = new();

    /// <summary>
    /// Set apart from Price, which still reads "0" for a free package.
    /// </summary>
    public BoolProperty FreeProperty { get; } = new();

    /// <summary>
    /// PackageModel tests for real money alone, so this is false for tower money as well as for
    /// coins.
    /// </summary>
    public BoolProperty IsHardProperty { get; } = new();

    public BoolProperty IsPackageHighlightedProperty { get; } = new();

    public PackageModel Model => model;

    /// <summary>A text key.</summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public string? Image
    {
        get => ImageProperty.GetValue();
        set => ImageProperty.SetValue(value);
    }

    public string? Price
    {
        get => PriceProperty.GetValue();
        set => PriceProperty.SetValue(value);
    }

    public bool Free
    {
        get => FreeProperty.GetValue();
        set => FreeProperty.SetValue(value);
    }

    /// <summary>Paid in gems rather than coins.</summary>
    public bool IsHard
    {
        get => IsHardProperty.GetValue();
        set => IsHardProperty.SetValue(value);
    }

    public bool IsPackageHighlighted
    {
        get => IsPackageHighlightedProperty.GetValue();
        set => IsPackageHighlightedProperty.SetValue(value);
    }
}
