namespace Tavrel;

/// <summary>The names that tell two services of one type apart.</summary>
public static class DependencyId
{
    public const string Player = "Player";
    public const string Opponent = "Opponent";
    public const string AdvertisementEnergy = "AdvertisementEnergy";
}
