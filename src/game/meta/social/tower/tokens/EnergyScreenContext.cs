/*
 * Holds the view state of the token screen: three replaceable panels, each in a VariableContext,
 * and three prices, each in an IntProperty. The accessors store nothing themselves, so a write
 * through one changes the value the bindings hold.
 */
using UiData;

namespace Tavrel;

/// <summary>The token screen: three token panels and the price of refilling each.</summary>
public sealed class EnergyScreenContext(EnergyScreen screen) : Context, IModelReference<EnergyScreen>
{
    /// <summary>
    /// A panel may be null, and the field itself stays the same when another EnergyContext is put
    /// in.
    /// </summary>
    public readonly VariableContext<EnergyContext> EnergyVariableContext = new();
    public readonly VariableContext<EnergyContext> EnergyPVPVariableContext = new();
    public readonly VariableContext<EnergyContext> EnergyMKVariableContext = new();
    /// <summary>
    /// Separate from EnergyContext.RefillCost: setting a panel does not change the price here.
    /// EnergyScreen.OnStart sets this and RefillCostPVP to 0 in debug UI.
    /// </summary>
    public IntProperty RefillCostProperty { get; } = new();
    public IntProperty RefillCostPVPProperty { get; } = new();
    public IntProperty MkRefillCostProperty { get; } = new();

    public EnergyContext? Energy
    {
        get => EnergyVariableContext.Value;
        set => EnergyVariableContext.Value = value;
    }

    public EnergyContext? EnergyPVP
    {
        get => EnergyPVPVariableContext.Value;
        set => EnergyPVPVariableContext.Value = value;
    }

    public EnergyContext? EnergyMK
    {
        get => EnergyMKVariableContext.Value;
        set => EnergyMKVariableContext.Value = value;
    }

    public int RefillCost
    {
        get => RefillCostProperty.GetValue();
        set => RefillCostProperty.SetValue(value);
    }

    public int RefillCostPVP
    {
        get => RefillCostPVPProperty.GetValue();
        set => RefillCostPVPProperty.SetValue(value);
    }

    public int MkRefillCost
    {
        get => MkRefillCostProperty.GetValue();
        set => MkRefillCostProperty.SetValue(value);
    }

    public EnergyScreen Model => screen;
}
