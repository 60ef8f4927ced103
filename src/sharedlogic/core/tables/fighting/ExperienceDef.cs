namespace KorvoLib.SharedLogic.Defs;

/// <summary>A player level of old profiles, and the experience that reached it.</summary>
public sealed class ExperienceDef
{
    public int Level;
    public int Experience;
    public float MaxFocus;
    public float ConcentrateRecovery;
    public float EvasionChance;
    public float BreakChance;
}
