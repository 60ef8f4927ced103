using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>What one camera sees in one frame, ready to draw. It is reused from frame to frame.</summary>
public sealed class View
{
    // A skinned mesh may reach this far beyond where it is at rest.
    private const float ReachBeyondRest = 0.5f;

    // Thin things are widened on the screen by a few pixels as they are drawn: a little room keeps their edges.
    private const float CullingMargin = 0.05f;

    private static readonly Vector3 DefaultLight = Vector3.Normalize(new(0.3f, -1, 0.5f));

    private readonly List<DrawItem> _items = [];
    private readonly List<Mesh> _meshes = [];
    private int _borrowed;
    private (Vector3 Min, Vector3 Max) _casters;
    private readonly Vector4[] _sides = new Vector4[6];

    public Camera Camera { get; private set; } = null!;

    /// <summary>Null for the window.</summary>
    public Texture? Target { get; private set; }

    /// <summary>The host must also copy what it draws into the target's pixels.</summary>
    public bool IsPhotograph { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Daylight;

    public Vector3 LightDirection { get; private set; }

    public Vector3 PoolCentre { get; private set; }

    public Vector3 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The light's own view of all that casts a shadow; null when nothing does.</summary>
    public Matrix4x4? ShadowProjection { get; private set; }

    /// <summary>How far up the view the horizon lies, from 0 to 1 where it is in sight.</summary>
    public float HorizonHeight { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    internal Vector3 Right { get; private set; }

    internal void Fill(Scenery scenery, Camera camera, Texture? photograph)
    {
        (Camera, Target, IsPhotograph) = (camera, photograph ?? camera.Target, photograph != null);
        (Eye, Right, ViewProjection) = (
            camera.Transform.Position,
            camera.Transform.Right,
            camera.ProjectionOnto(Target)
        );
        HorizonHeight = camera
            .ToViewport(Eye + Vector3.Cross(Right, Vector3.UnitY) + camera.Transform.Forward * 1e-3f)
            .Y;
        ChooseLighting(scenery);
        FindSides();

        _items.Clear();
        (_borrowed, _casters) = (0, (Vector3.PositiveInfinity, Vector3.NegativeInfinity));
        foreach (var renderer in scenery.Renderers)
        {
            if (Sees(renderer))
                renderer.Submit(this);
        }

        _items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        ShadowProjection =
            scenery.World.Display.Shadows != ShadowKind.None && float.IsFinite(_casters.Min.X) ? FitShadow() : null;
        if (ShadowProjection is { } projection)
            FindWhatShadowsReach(projection);
    }

    /// <summary>An empty mesh that lasts for this frame.</summary>
    internal Mesh BorrowMesh()
    {
        if (_borrowed == _meshes.Count)
            _meshes.Add(new Mesh());

        _meshes[_borrowed].Clear();
        return _meshes[_borrowed++];
    }

    internal void AddFacingQuad(Mesh mesh, Vector3 centre, Vector3 halfLength, float halfWidth, Colour colour)
    {
        var toEye = (Eye - centre).Direction();
        var across = Vector3.Cross(halfLength, toEye).Direction() * halfWidth;
        MeshVertex Corner(float u, float v) =>
            new(centre + halfLength * (2 * u - 1) + across * (1 - 2 * v), toEye, new(u, v), colour.Pack());

        mesh.AddQuad(0, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    /// <param name="reach">Where it may lie in its own space, when not within its mesh's bounds, as a crowd's members.</param>
    internal void Add(
        Renderer renderer,
        Mesh mesh,
        Matrix4x4 placement,
        Matrix4x4[] bones,
        Crowd.Instance[]? instances = null,
        float bob = 0,
        (Vector3 Min, Vector3 Max)? reach = null
    )
    {
        var (min, max) = mesh.Bounds;
        var distance = Vector3.Distance(Eye, Vector3.Transform((min + max) / 2, placement));
        if (renderer.CastsShadow)
            IncludeInShadow(min, max, placement);

        // What lies wholly outside the view costs a software renderer its vertices all the same. A shadow may reach
        // into the view from outside it, so a caster is kept for the shadows' pass alone; bones place a mesh where its
        // bounds do not say, so that is always kept.
        var sphere =
            bones.Length == 0
                ? SphereAround(reach ?? (min, max), placement)
                : new Vector4(0, 0, 0, float.PositiveInfinity);
        var isInSight = IsInSight(sphere);
        if (!renderer.CastsShadow && !isInSight)
            return;

        for (var part = 0; part < mesh.Parts.Count; part++)
        {
            var material = renderer.MaterialOf(part);
            var isBlended = material.Blending != Blending.Opaque;
            if (mesh.Parts[part].Count == 0 || material.Opacity <= 0)
                continue;

            _items.Add(
                new DrawItem(mesh, part, material, placement, bones)
                {
                    Instances = instances,
                    Bob = bob,
                    CastsShadow = renderer.CastsShadow,
                    IsInSight = isInSight,
                    Sphere = sphere,
                    Order = (isBlended, isBlended ? -distance : distance, _items.Count),
                }
            );
        }
    }

    // Its centre, and its radius last.
    private static Vector4 SphereAround((Vector3 Min, Vector3 Max) bounds, Matrix4x4 placement)
    {
        var centre = Vector3.Transform((bounds.Min + bounds.Max) / 2, placement);
        var scale = MathF.Sqrt(
            MathF.Max(
                new Vector3(placement.M11, placement.M12, placement.M13).LengthSquared(),
                MathF.Max(
                    new Vector3(placement.M21, placement.M22, placement.M23).LengthSquared(),
                    new Vector3(placement.M31, placement.M32, placement.M33).LengthSquared()
                )
            )
        );
        return new Vector4(centre, (bounds.Max - bounds.Min).Length() / 2 * scale + CullingMargin);
    }

    private bool IsInSight(Vector4 sphere)
    {
        foreach (var side in _sides)
        {
            if (Vector3.Dot(side.AsVector3(), sphere.AsVector3()) + side.W < -sphere.W)
                return false;
        }

        return true;
    }

    // The shadows' picture covers the casters and little more: what lies wholly beyond its edges cannot be darkened.
    private void FindWhatShadowsReach(Matrix4x4 shadow)
    {
        var perMetre = new Vector3(shadow.M11, shadow.M21, shadow.M31).Length();
        for (var index = 0; index < _items.Count; index++)
        {
            var sphere = _items[index].Sphere;
            var at = Vector3.Transform(sphere.AsVector3(), shadow);
            var reach = 1 + sphere.W * perMetre;
            _items[index] = _items[index] with { IsInShadow = MathF.Abs(at.X) <= reach && MathF.Abs(at.Y) <= reach };
        }
    }

    // The six planes that bound the view, each facing inward and of unit normal, read from the projection.
    private void FindSides()
    {
        var m = ViewProjection;
        var (x, y, z, w) = (
            new Vector4(m.M11, m.M21, m.M31, m.M41),
            new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M13, m.M23, m.M33, m.M43),
            new Vector4(m.M14, m.M24, m.M34, m.M44)
        );
        _sides[0] = w + x;
        _sides[1] = w - x;
        _sides[2] = w + y;
        _sides[3] = w - y;
        _sides[4] = z;
        _sides[5] = w - z;
        for (var index = 0; index < _sides.Length; index++)
            _sides[index] /= _sides[index].AsVector3().Length();
    }

    private bool Sees(Component component) => (component.Owner.Layer & Camera.Sees) != 0;

    private void ChooseLighting(Scenery scenery)
    {
        (Lighting, LightDirection, PoolCentre) = (Lighting.Daylight, DefaultLight, Vector3.Zero);
        foreach (var lighting in scenery.Lightings)
        {
            if (Sees(lighting))
                (Lighting, LightDirection, PoolCentre) = (
                    lighting,
                    lighting.Transform.Forward,
                    lighting.Transform.Position
                );
        }
    }

    private void IncludeInShadow(Vector3 min, Vector3 max, Matrix4x4 placement)
    {
        var centre = Vector3.Transform((min + max) / 2, placement);
        var reach = new Vector3(Vector3.Distance(centre, Vector3.Transform(max, placement)) + ReachBeyondRest);
        _casters = (Vector3.Min(_casters.Min, centre - reach), Vector3.Max(_casters.Max, centre + reach));
    }

    private Matrix4x4 FitShadow()
    {
        var size = (_casters.Max - _casters.Min).Length();
        var from = (_casters.Min + _casters.Max) / 2 - LightDirection * size;
        var up = Rotations.Looking(LightDirection).Turn(Vector3.UnitY);
        return Matrix4x4.CreateLookToLeftHanded(from, LightDirection, up)
            * Matrix4x4.CreateOrthographicLeftHanded(size, size, 0, 2 * size);
    }
}
