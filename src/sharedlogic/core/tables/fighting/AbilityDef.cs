using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>The name and description of an ability.</summary>
public sealed class AbilityDef
{
    public AbilityType Type;
    public string Name = "";
    public string Description = "";
}
