using UiData;

namespace Tavrel;

/// <summary>The popup of one step of the points bar, with the package it pays.</summary>
public sealed class TowerStepPopupContext(TowerStepPopupModel model) : Context, IModelReference<TowerStepPopupModel>
{
    public BoolProperty IsRevenueReadyProperty { get; } = new();
    public BoolProperty IsRevenueGettedProperty { get; } = new();
    public BoolProperty IsShowEffectProperty { get; } = new();
    public StringProperty ImageProperty { get; } = new();
    public BoolProperty IsVisibleProperty { get; } = new();
    public IntProperty RightBorderProperty { get; } = new();

    /// <summary>The step is passed.</summary>
    public bool IsRevenueReady
    {
        get => IsRevenueReadyProperty.GetValue();
        set => IsRevenueReadyProperty.SetValue(value);
    }

    /// <summary>Its package was taken.</summary>
    public bool IsRevenueGetted
    {
        get => IsRevenueGettedProperty.GetValue();
        set => IsRevenueGettedProperty.SetValue(value);
    }

    public bool IsShowEffect
    {
        get => IsShowEffectProperty.GetValue();
        set => IsShowEffectProperty.SetValue(value);
    }

    /// <summary>The package's picture.</summary>
    public string? Image
    {
        get => ImageProperty.GetValue();
        set => ImageProperty.SetValue(value);
    }

    public bool IsVisible
    {
        get => IsVisibleProperty.GetValue();
        set => IsVisibleProperty.SetValue(value);
    }

    /// <summary>The points that pass the step.</summary>
    public int RightBorder
    {
        get => RightBorderProperty.GetValue();
        set => RightBorderProperty.SetValue(value);
    }

    public TowerStepPopupModel Model => model;
}
