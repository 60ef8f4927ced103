namespace Tavrel;

/// <summary>Where the package popup was opened: the league's daily package, the shop, or a contract's prize.</summary>
public enum BoosterPackType
{
    Daily = 1,
    Store = 2,
    Contract = 3,
}
