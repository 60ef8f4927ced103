/*
 * Carries plain values with no column marked as key; a technique's levels are separate rows, told
 * apart by Level.
 */
namespace KorvoLib.SharedLogic.Defs;

/// <summary>One level of a fighting technique.</summary>
public sealed class FightTechniqueDefs
{
    public string Action = "";
    public string Type = "";
    public int Level;
    public int ConcentrateCost;
    public int CritChance;
    public int IncreasePrice;
    public int AdditionalFunction;
    public float Cooldown;
}
