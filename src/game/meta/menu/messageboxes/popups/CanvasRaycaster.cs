using System.Numerics;

namespace Tavrel;

/// <summary>Finds what lies at a screen point within one part of a screen.</summary>
public sealed class CanvasRaycaster : Behaviour
{
    private SceneObject? _within;

    /// <param name="within">Where to search; until this is called, below its own object.</param>
    public void BaseInitialize(SceneObject within) => _within = within;

    /// <summary>The component of each object there that has one, the frontmost first.</summary>
    public List<T> Raycast<T>(Vector2 screenPosition)
        where T : class
    {
        List<SceneObject> hits = [];
        World.Get<Canvases>().FindAt(screenPosition, hits);
        return [.. hits.Where(hit => hit.IsWithin(_within ?? Owner)).Select(hit => hit.Get<T>()).OfType<T>()];
    }
}
