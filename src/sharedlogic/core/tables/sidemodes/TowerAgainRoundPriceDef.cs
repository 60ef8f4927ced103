namespace KorvoLib.SharedLogic.Defs;

/// <summary>One link in the chain of rising prices, in hard money, for another try in the tower.</summary>
public sealed class TowerAgainRoundPriceDef
{
    public string Current = "";
    public string Next = "";
    public int Price;
}
