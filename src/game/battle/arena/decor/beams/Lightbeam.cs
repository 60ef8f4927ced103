using System.Numerics;

namespace Tavrel;

/// <summary>Builds the open cone of a beam of light, seen from outside and from within, and gives it to the model beside it.</summary>
public sealed class Lightbeam : Behaviour
{
    // The light thins out toward the far end, as a real beam does in the haze.
    private const float FarBrightness = 0.1f;

    public bool IsModifyingMesh { get; set; }

    public Material? DefaultMaterial { get; set; }

    public LightbeamSettings Settings { get; set; } = new();

    public float RadiusTop
    {
        get => Settings.RadiusTop;
        set => Settings.RadiusTop = value;
    }

    public float RadiusBottom
    {
        get => Settings.RadiusBottom;
        set => Settings.RadiusBottom = value;
    }

    public float Length
    {
        get => Settings.Length;
        set => Settings.Length = value;
    }

    public int Subdivisions
    {
        get => Settings.Subdivisions;
        set => Settings.Subdivisions = value;
    }

    public int SubdivisionsHeight
    {
        get => Settings.SubdivisionsHeight;
        set => Settings.SubdivisionsHeight = value;
    }

    /// <summary>Replaces the model's mesh with both surfaces of the beam in one.</summary>
    public void GenerateBeam()
    {
        var model = Owner.Get<Model>() ?? Owner.Add<Model>();
        if (DefaultMaterial != null && model.Materials.Count == 0)
            model.Material = DefaultMaterial;

        model.Mesh = MeshCombineUtility.Combine([
            new(GenerateMesh(false), 0, Matrix4x4.Identity),
            new(GenerateMesh(true), 0, Matrix4x4.Identity),
        ]);
    }

    /// <summary>One surface: rings from the lamp downward, with normals away from the axis, or toward it when reversed.</summary>
    public Mesh GenerateMesh(bool reverseNormals)
    {
        var (around, along) = (Math.Max(1, Subdivisions), Math.Max(1, SubdivisionsHeight));
        var mesh = new Mesh();
        var slope = (RadiusBottom - RadiusTop) / Length;
        for (var ring = 0; ring <= along; ring++)
        {
            var radius = float.Lerp(RadiusTop, RadiusBottom, (float)ring / along);
            for (var segment = 0; segment <= around; segment++)
            {
                var angle = segment * 2 * MathF.PI / around;
                var outward = Vector3.Normalize(new Vector3(MathF.Cos(angle), slope, MathF.Sin(angle)));
                mesh.Vertices.Add(
                    new MeshVertex(
                        CalculateVertex(ring, segment, radius),
                        reverseNormals ? -outward : outward,
                        new((float)segment / around, (float)ring / along),
                        (Colour.White with { A = float.Lerp(1, FarBrightness, (float)ring / along) }).Pack()
                    )
                );
            }
        }

        // The mesh winds each triangle to face along its normals, so the inner surface needs no order of its own.
        for (var ring = 0; ring < along; ring++)
        for (var segment = 0; segment < around; segment++)
        {
            var (a, b) = (ring * (around + 1) + segment, (ring + 1) * (around + 1) + segment);
            mesh.AddTriangle(0, a, a + 1, b + 1);
            mesh.AddTriangle(0, a, b + 1, b);
        }

        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>A point of ring j at segment i, with the ring's radius.</summary>
    public Vector3 CalculateVertex(int ring, int segment, float radius)
    {
        var angle = segment * 2 * MathF.PI / Math.Max(1, Subdivisions);
        var height = -ring * Length / Math.Max(1, SubdivisionsHeight);
        return new(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius);
    }

    protected override void OnCreate()
    {
        if (IsModifyingMesh)
            GenerateBeam();
    }
}
