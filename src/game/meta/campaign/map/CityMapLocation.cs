using System.Numerics;

namespace Tavrel;

/// <summary>
/// Puts a map locator where its city really is. The map is a plate carrée of 0.01 units a degree, centred on the
/// middle of its frame: the same frame that the coastline picture is drawn in.
/// </summary>
public sealed class CityMapLocation : Behaviour
{
    public const float West = -180;
    public const float East = 180;
    public const float North = 80;
    public const float South = -58;
    public const float UnitsPerDegree = 0.01f;

    /// <summary>Degrees north of the equator; south is negative.</summary>
    public float Latitude { get; set; }

    /// <summary>Degrees east of Greenwich; west is negative.</summary>
    public float Longitude { get; set; }

    public static Vector2 Size => new Vector2(East - West, North - South) * UnitsPerDegree;

    public static Vector2 ToMap(float latitude, float longitude) =>
        new Vector2(longitude - (West + East) / 2, latitude - (North + South) / 2) * UnitsPerDegree;

    protected override void OnCreate()
    {
        var place = ToMap(Latitude, Longitude);
        Transform.LocalPosition = new Vector3(place, Transform.LocalPosition.Z);
    }
}
