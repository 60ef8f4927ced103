using UiData;

namespace Tavrel;

/// <summary>A token panel: how many tokens there are, when the next comes back, and what a video or a refill gives.</summary>
public sealed class EnergyContext : Context
{
    public StringProperty DescriptionProperty { get; } = new();
    public StringProperty TypeStringProperty { get; } = new();
    public IntProperty AmountProperty { get; } = new();
    public IntProperty MaximumProperty { get; } = new();
    public StringProperty TimeToRefillProperty { get; } = new();
    public StringProperty TimeToAdRefillProperty { get; } = new();
    public BoolProperty IsFullEnergyProperty { get; } = new();
    public BoolProperty IsAdCooldownEndProperty { get; } = new();
    public BoolProperty IsNoAnyEnergyProperty { get; } = new();
    public IntProperty EnergyForAdProperty { get; } = new();
    public IntProperty RefillCostProperty { get; } = new();

    /// <summary>Nothing on the tower screen writes it.</summary>
    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    /// <summary>Nothing on the tower screen writes it.</summary>
    public string? TypeString
    {
        get => TypeStringProperty.GetValue();
        set => TypeStringProperty.SetValue(value);
    }

    public int Amount
    {
        get => AmountProperty.GetValue();
        set => AmountProperty.SetValue(value);
    }

    public int Maximum
    {
        get => MaximumProperty.GetValue();
        set => MaximumProperty.SetValue(value);
    }

    /// <summary>Time to the next token, or "-- --" when the tank is full.</summary>
    public string? TimeToRefill
    {
        get => TimeToRefillProperty.GetValue();
        set => TimeToRefillProperty.SetValue(value);
    }

    /// <summary>Time until a video gives a token again, or "-- --" when it does now.</summary>
    public string? TimeToAdRefill
    {
        get => TimeToAdRefillProperty.GetValue();
        set => TimeToAdRefillProperty.SetValue(value);
    }

    public bool IsFullEnergy
    {
        get => IsFullEnergyProperty.GetValue();
        set => IsFullEnergyProperty.SetValue(value);
    }

    /// <summary>A video may be watched for a token.</summary>
    public bool IsAdCooldownEnd
    {
        get => IsAdCooldownEndProperty.GetValue();
        set => IsAdCooldownEndProperty.SetValue(value);
    }

    public bool IsNoAnyEnergy
    {
        get => IsNoAnyEnergyProperty.GetValue();
        set => IsNoAnyEnergyProperty.SetValue(value);
    }

    public int EnergyForAd
    {
        get => EnergyForAdProperty.GetValue();
        set => EnergyForAdProperty.SetValue(value);
    }

    /// <summary>Hard money.</summary>
    public int RefillCost
    {
        get => RefillCostProperty.GetValue();
        set => RefillCostProperty.SetValue(value);
    }

    /// <summary>The same as <see cref="IsAdCooldownEnd"/>.</summary>
    public bool IsAdRestore
    {
        get => IsAdCooldownEnd;
        set => IsAdCooldownEnd = value;
    }

    public object? Model => null;
}
