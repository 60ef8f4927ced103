namespace Tavrel;

/// <summary>The fixed spots of a city where other things of the scene may stand.</summary>
public sealed class CityGridSlots : Behaviour
{
    public List<SceneObject> Slots { get; set; } = [];
}
