namespace KorvoLib.SharedLogic.Defs;

/// <summary>The money that makes up for a property lost when an old profile's progress is wiped.</summary>
public sealed class WipeCompensationPropertyDef
{
    [RowKey]
    public string OnwedProperty = "";

    public int Soft;
    public int Hard;
}
