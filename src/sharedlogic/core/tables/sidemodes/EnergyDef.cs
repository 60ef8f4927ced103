namespace KorvoLib.SharedLogic.Defs;

/// <summary>A kind of energy. The tower's tokens take their numbers from <see cref="ConstantSettings"/> instead.</summary>
public sealed class EnergyDef
{
    public string EnergyTag = "";
    public int OnePointRefillDurationSeconds;
    public int MaximumEnergy;
    public int RefillCost;
    public int MinimumLevel;
}
