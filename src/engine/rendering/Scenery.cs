/*
 * Cameras and lightings add themselves when enabled and leave when disabled; each frame the draw
 * list reads these lists to fill its views. Order matters in Lightings, where the last visible one
 * wins.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>The register of a world's running cameras, lights and renderers.</summary>
internal sealed class Scenery : WorldSystem
{
    private readonly List<RayHit> _hits = [];

    public List<Camera> Cameras { get; } = [];

    public List<Lighting> Lightings { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public Dictionary<Texture, Camera> Photographs { get; } = [];

    /// <summary>
    /// Among equal orders the highest serial wins, matching the camera that is drawn last. Null
    /// when every camera has a target.
    /// </summary>
    public Camera? TopCamera =>
        Cameras.Where(camera => camera.Target == null).MaxBy(camera => (camera.Order, camera.Serial));

    protected internal override Stage? Stage => Engine.Stage.Effects;

    public void AddCollidersAt(Vector2 point, List<SceneObject> found)
    {
        foreach (var camera in Cameras)
        {
            if (!camera.TakesPointer)
                continue;

            World.Get<RayTests>().CastAll(camera.RayThrough(point), camera.Far, camera.Sees, _hits);
            foreach (var hit in _hits)
                found.Add(hit.Collider.Owner);
        }
    }

    protected internal override void Step()
    {
        // Counting by index tolerates a list that changes during Advance, where foreach would
        // throw.
        for (var index = 0; index < Renderers.Count; index++)
            Renderers[index].Advance();
    }
}
