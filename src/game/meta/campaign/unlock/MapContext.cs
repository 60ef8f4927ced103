using UiData;

namespace Tavrel;

/// <summary>What the world map's screen binds to: the screen itself, for its buttons.</summary>
public sealed class MapContext(MapScreen model) : Context, IModelReference<MapScreen>
{
    public MapScreen Model => model;
}
