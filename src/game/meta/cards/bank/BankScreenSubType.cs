namespace Tavrel;

/// <summary>The shop that the bank opens on.</summary>
public enum BankScreenSubType
{
    None = 0,
    MoneyShopScreen = 1,
    CardsShopScreen = 2,
    PackageShopScreen = 3,
}
