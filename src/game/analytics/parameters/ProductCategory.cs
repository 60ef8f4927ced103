namespace Tavrel;

/// <summary>What kind of thing was bought in a shop.</summary>
public enum ProductCategory
{
    Hard = 1,
    Soft = 2,
    BoosterPack = 3,
    Card = 4,
    Offer = 5,
    Refresh = 6,
    Style = 7,
}
