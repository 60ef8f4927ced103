using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>A packet of money.</summary>
public sealed class BankCardsDef
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public string Icon = "";
    public MoneyType MoneyType;
    public int Amount;
    public int Discount;

    /// <summary>In hard money, for a packet of soft money.</summary>
    public double Price;

    public float DollarPrice;
    public bool IsHit;
    public bool HiddenPackage;
}
