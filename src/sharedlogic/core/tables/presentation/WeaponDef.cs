using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>The look and the kind of a weapon.</summary>
public sealed class WeaponDef : CustomizationDef
{
    public string Model = "";
    public string Order = "";
    public WeaponType WeaponType;
}
