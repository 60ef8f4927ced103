using S;

namespace Tavrel;

/// <summary>Objects and components that are shown on one track of the arena, or, inverted, on every other.</summary>
public sealed class ArenaTrackDependent : Behaviour
{
    [Authored]
    private ArenaTrackId _arenaTrackId = ArenaTrackId.ArenaTrackId_1;

    [Authored]
    private List<Behaviour> _components = [];

    [Authored]
    private List<SceneObject> _sceneObjects = [];

    [Authored]
    private bool _invert;

    public ArenaTrackId TrackId => _arenaTrackId;

    public bool Invert => _invert;

    public void SetEnabled(bool isEnabled)
    {
        foreach (var component in _components)
            component.Enabled = isEnabled;
        foreach (var sceneObject in _sceneObjects)
            sceneObject.IsActive = isEnabled;
    }
}
