/*
 * Spawns rays from a template under its owner, the first in OnStart and the rest from OnUpdate as
 * a countdown runs out. Each ray gets a copy of the settings held here at that moment, so later
 * changes reach only rays not yet spawned. Spawned serves both as the count and as the next free
 * slot in the array.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>Lets a bundle of flickering rays appear one by one between a lamp and what it shines on.</summary>
public sealed class LightBeamsControlScript : Behaviour
{
    public SceneObject? SourceObject { get; set; }

    public SceneObject? TargetObject { get; set; }

    public Template? RayTemplate { get; set; }

    public Colour RayColor { get; set; } = Colour.White;

    public Vector3 PositionRange { get; set; } = Vector3.One;

    public float RadiusA { get; set; } = 0.1f;

    public float RadiusB { get; set; } = 1;

    public float WidthA { get; set; } = 0.05f;

    public float WidthB { get; set; } = 0.3f;

    public float FadeSpeed { get; set; } = 1;

    public int NumRays { get; set; } = 5;

    /// <summary>How many rays there are so far.</summary>
    public int Spawned { get; private set; }

    /// <summary>Seconds from the first ray to the last.</summary>
    public float TimeToSpawnAll { get; set; } = 2;

    private float _spawnInterval;
    private float _currentCountdown;
    private RayBehavior?[] _rays = [];

    public IReadOnlyList<RayBehavior?> Rays => _rays;

    protected override void OnStart()
    {
        // With 5 rays over 2 seconds the interval is 0.4, so the fifth comes about 1.6 seconds
        // after the first.
        _spawnInterval = NumRays > 0 ? TimeToSpawnAll / NumRays : 0;
        // The size is fixed here, so NumRays must be set before the start; slots stay null until
        // their ray appears.
        _rays = new RayBehavior?[Math.Max(0, NumRays)];
        if (NumRays > 0)
            Spawn();
    }

    protected override void OnUpdate()
    {
        if (Spawned >= NumRays)
            return;

        if (_currentCountdown <= 0)
            Spawn();

        _currentCountdown -= Time.Delta;
    }

    private void Spawn()
    {
        if (RayTemplate == null)
        {
            // Counts all rays as spawned, so that OnUpdate stops trying and the error is logged
            // once.
            Spawned = NumRays;
            EngineLog.Error($"{Owner.Path} has no ray to spawn");
            return;
        }

        var ray = RayTemplate.Spawn(Owner).Require<RayBehavior>();
        (ray.PositionRange, ray.BeginLocation, ray.EndLocation) = (PositionRange, SourceObject, TargetObject);
        (ray.BeginColor, ray.EndColor) = (RayColor, RayColor);
        (ray.WidthA, ray.WidthB, ray.RadiusA, ray.RadiusB, ray.FadeSpeed) = (
            WidthA,
            WidthB,
            RadiusA,
            RadiusB,
            FadeSpeed
        );
        // Must follow the settings above, because the random spread is drawn from the ray's
        // PositionRange.
        ray.ResetRay();
        _rays[Spawned++] = ray;
        _currentCountdown = _spawnInterval;
    }
}
