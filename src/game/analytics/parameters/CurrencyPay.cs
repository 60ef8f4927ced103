namespace Tavrel;

/// <summary>What a purchase was paid with.</summary>
public enum CurrencyPay
{
    Soft = 1,
    Hard = 2,
    Real = 3,
}
