using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>One contest of the tower. A mode's rows are climbed in table order.</summary>
public sealed class TowerLevelDef
{
    [RowKey]
    public string Id = "";

    public string CampaignId = "";
    public MkTowerMode MkTowerMode;
    public int Points;
    public int OpponentPowerBonus;
    public float StepModificatorByMoney;
}
