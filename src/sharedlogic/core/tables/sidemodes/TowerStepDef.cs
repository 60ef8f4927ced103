using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>A stretch of the tower's points bar, and the prize at its end.</summary>
public sealed class TowerStepDef
{
    [RowKey]
    public string Id = "";

    /// <summary>The id of a <see cref="CardPackageDef"/>.</summary>
    public string DropId = "";

    public int LeftBorder;
    public int RightBorder;
    public MkTowerMode TowerMode;
}
