using UiData;

namespace Tavrel;

/// <summary>What the package popup shows: the package, its price or how it is won, and what its drop set holds.</summary>
public sealed class PackagePopupContext(PackagePopupScreen screen) : Context, IModelReference<PackagePopupScreen>
{
    public StringProperty PopupTypeProperty { get; } = new();

    public BoolProperty IsDailyProperty { get; } = new();

    public BoolProperty IsStoreProperty { get; } = new();

    public BoolProperty IsContractProperty { get; } = new();

    public StringProperty NameProperty { get; } = new();

    public StringProperty DescriptionProperty { get; } = new();

    public StringProperty ImageProperty { get; } = new();

    public BoolProperty IsHardProperty { get; } = new();

    public StringProperty PriceProperty { get; } = new();

    public StringProperty SubTitleProperty { get; } = new();

    public IntProperty MoneyProperty { get; } = new();

    public IntProperty CardCountProperty { get; } = new();

    public DoubleProperty DailySliderProgressProperty { get; } = new();

    public StringProperty DailyProgressProperty { get; } = new();

    public StringProperty CancleLableProperty { get; } = new();

    public PackagePopupScreen Model => screen;

    /// <summary>"Daily", "Store" or "Contract".</summary>
    public string? PopupType
    {
        get => PopupTypeProperty.GetValue();
        set => PopupTypeProperty.SetValue(value);
    }

    public bool IsDaily
    {
        get => IsDailyProperty.GetValue();
        set => IsDailyProperty.SetValue(value);
    }

    public bool IsStore
    {
        get => IsStoreProperty.GetValue();
        set => IsStoreProperty.SetValue(value);
    }

    public bool IsContract
    {
        get => IsContractProperty.GetValue();
        set => IsContractProperty.SetValue(value);
    }

    /// <summary>A text key.</summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    /// <summary>A text key.</summary>
    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public string? Image
    {
        get => ImageProperty.GetValue();
        set => ImageProperty.SetValue(value);
    }

    public bool IsHard
    {
        get => IsHardProperty.GetValue();
        set => IsHardProperty.SetValue(value);
    }

    /// <summary>The price, or a translated word for a package that is won.</summary>
    public string? Price
    {
        get => PriceProperty.GetValue();
        set => PriceProperty.SetValue(value);
    }

    /// <summary>Translated already.</summary>
    public string? SubTitle
    {
        get => SubTitleProperty.GetValue();
        set => SubTitleProperty.SetValue(value);
    }

    /// <summary>The most coins that the package's first coin slot gives.</summary>
    public int Money
    {
        get => MoneyProperty.GetValue();
        set => MoneyProperty.SetValue(value);
    }

    public int CardCount
    {
        get => CardCountProperty.GetValue();
        set => CardCountProperty.SetValue(value);
    }

    /// <summary>The day's duel wins over the wins that the package needs; may pass 1.</summary>
    public double DailySliderProgress
    {
        get => DailySliderProgressProperty.GetValue();
        set => DailySliderProgressProperty.SetValue(value);
    }

    public string? DailyProgress
    {
        get => DailyProgressProperty.GetValue();
        set => DailyProgressProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public string? CancleLable
    {
        get => CancleLableProperty.GetValue();
        set => CancleLableProperty.SetValue(value);
    }
}
