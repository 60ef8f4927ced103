using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>Bends the shipped bodies' hips, knees and elbows as far as a lunge does, and skins their mesh as the scene shader does.</summary>
public sealed class FencerSkinTests : IDisposable
{
    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    public static TheoryData<string, string, float, float> Joints()
    {
        var joints = new TheoryData<string, string, float, float>();
        foreach (var build in new[] { "Man", "Woman" })
        foreach (var side in new[] { "R", "L" })
        {
            joints.Add(build, "Thigh" + side, -80, 0.03f);
            joints.Add(build, "Shin" + side, 100, 0.03f);
            joints.Add(build, "Forearm" + side, -120, 0.03f);
            // The sword arm held out ahead, and the back arm raised behind as in the guard. The sleeve leaves the
            // trunk across its side, so its skin passes to the arm over the shoulder's top, above the joint as well
            // as below it.
            joints.Add(build, "Arm" + side, -95, 0.08f);
            joints.Add(build, "Arm" + side, 130, 0.08f);
        }

        return joints;
    }

    [Theory]
    [MemberData(nameof(Joints))]
    public void A_bent_joint_blends_across_the_joint_and_its_skin_never_turns_inside_out(
        string build,
        string joint,
        float degrees,
        float band
    )
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var bone = body.FindInChildren(joint)!.Transform;
        var (upper, lower) = (mesh.Bones.IndexOf(bone.Parent!.Owner.Name), mesh.Bones.IndexOf(joint));
        var rest = mesh.Bones.Select(name => body.FindInChildren(name)!.Transform.LocalToWorld).ToArray();
        var centre = bone.Position;
        var along = Vector3.Normalize(bone.Owner.Children[0].Transform.Position - centre);

        // The skin passes from one bone to the other within a band about the joint, not wholly on one side.
        var halfway = mesh
            .Vertices.Where(vertex => Follows(vertex, upper, lower) && ShareOf(vertex, lower) is > 0.4f and < 0.6f)
            .Select(vertex => Vector3.Dot(vertex.Position - centre, along))
            .ToList();
        Assert.NotEmpty(halfway);
        Assert.All(halfway, offset => Assert.InRange(offset, -band, band));

        bone.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));
        var skin = mesh
            .Bones.Select(
                (name, index) =>
                {
                    Matrix4x4.Invert(rest[index], out var fromRest);
                    return fromRest * body.FindInChildren(name)!.Transform.LocalToWorld;
                }
            )
            .ToArray();

        Matrix4x4 Placing(MeshVertex vertex) => vertex.Bones.Place(skin);

        var inverted = new List<string>();
        foreach (var part in mesh.Parts)
        {
            for (var corner = 0; corner < part.Count; corner += 3)
            {
                var corners = new[] { part[corner], part[corner + 1], part[corner + 2] }
                    .Select(index => mesh.Vertices[index])
                    .ToArray();
                if (!corners.All(vertex => Follows(vertex, upper, lower)))
                    continue;

                var placed = corners.Select(vertex => Vector3.Transform(vertex.Position, Placing(vertex))).ToArray();
                var face = Vector3.Cross(placed[1] - placed[0], placed[2] - placed[0]);
                if (face.LengthSquared() < 1e-12f)
                    continue;

                var shaded = corners.Aggregate(
                    Vector3.Zero,
                    (sum, vertex) => sum + Vector3.TransformNormal(vertex.Normal, Placing(vertex))
                );
                if (Vector3.Dot(face, shaded) <= 0)
                    inverted.Add($"{Vector3.Dot(corners[0].Position - centre, along):0.000}");
            }
        }

        Assert.True(inverted.Count == 0, $"inside out at {string.Join(", ", inverted)} m along the limb");
    }

    [Theory]
    [InlineData("Man", "R")]
    [InlineData("Man", "L")]
    [InlineData("Woman", "R")]
    [InlineData("Woman", "L")]
    public void Nothing_that_turns_with_the_upper_arm_stands_out_of_the_sleeve_at_the_shoulder(
        string build,
        string side
    )
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var (shoulder, elbow) = (
            body.FindInChildren("Arm" + side)!.Transform.Position,
            body.FindInChildren("Forearm" + side)!.Transform.Position
        );
        var arm = mesh.Bones.IndexOf("Arm" + side);
        var along = Vector3.Normalize(elbow - shoulder);

        // The sleeve is 6 cm round at the shoulder: a ball over the joint any wider shows as a mannequin's.
        var proud = mesh
            .Vertices.Where(vertex => ShareOf(vertex, arm) == 1)
            .Select(vertex => vertex.Position - shoulder)
            .Where(offset => Vector3.Dot(offset, along) < 0.1f)
            .Select(offset => (offset - along * Vector3.Dot(offset, along)).Length())
            .Max();
        Assert.InRange(proud, 0, 0.064f);
    }

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void Nothing_that_moves_with_the_pelvis_alone_hangs_between_the_thighs(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var hips = mesh.Bones.IndexOf("Hips");
        var joints = body.FindInChildren("ThighR")!.Transform.Position.Y;

        // The thighs swing through what hangs lower, and a seat that does reads as a pad between the legs.
        var lowest = mesh.Vertices.Where(vertex => ShareOf(vertex, hips) == 1).Min(vertex => vertex.Position.Y);
        Assert.True(lowest > joints - 0.04f, $"the seat hangs {(joints - lowest) * 100:0.0} cm below the hip joints");
    }

    // Corners of one limb, on either side of its joint, that follow both of its bones, whatever else moves them.
    private static bool Follows(MeshVertex vertex, int upper, int lower) =>
        ShareOf(vertex, upper) > 0 && ShareOf(vertex, lower) > 0;

    private static float ShareOf(MeshVertex vertex, int bone) =>
        vertex.Bones.Weights().Where(each => each.Bone == bone).Sum(each => each.Share);
}
