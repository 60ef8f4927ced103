using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>
/// Plays every move on both builds, skins the body's mesh as the scene shader does at each moment, and looks at the
/// skin about the hips and the crotch: no triangle may turn its back to where it faced at rest, and no two
/// neighbours may fold over one another into a crease.
/// </summary>
public sealed class FencerCreaseTests(ITestOutputHelper output) : IDisposable
{
    private const string Foil = "foil_05";
    private const string Sabre = "sabre_cadet";

    // How far from either hip joint the skin is watched: the seat, the crotch and the top of the thighs.
    private const float Reach = 0.2f;

    // Neighbours that meet at less than this at rest and at more than the crease's angle in a pose have folded.
    private const float SmoothAtRest = 45;
    private const float Crease = 100;

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    public static TheoryData<string, string, string> Moves()
    {
        var moves = new TheoryData<string, string, string>();
        foreach (var build in new[] { "Man", "Woman" })
        {
            foreach (var move in new[] { "Idle", "MoveForward", "MoveBackward", "Jab", "Lunge", "Parry" })
                moves.Add(build, move, Foil);
            foreach (var move in new[] { "CounterAttack", "Feint" })
                moves.Add(build, move, Foil);

            // The sabre's cut is its attack, and its lunge carries it.
            foreach (var move in new[] { "Jab", "Lunge", "CounterAttack" })
                moves.Add(build, move, Sabre);
        }

        return moves;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void Through_a_whole_move_the_skin_at_the_hips_neither_turns_inside_out_nor_folds(
        string build,
        string move,
        string weapon
    )
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        body.GetBelow<WeaponChanger>()!.SetWeapon(weapon);
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var bones = mesh.Bones.Select(name => body.FindInChildren(name)!.Transform).ToArray();
        var rest = bones.Select(bone => bone.LocalToWorld).ToArray();
        var joints = new[] { "ThighR", "ThighL" }
            .Select(name => body.FindInChildren(name)!.Transform.Position)
            .ToArray();
        var trunk = new[] { "Hips", "Spine", "ThighR", "ThighL" }.Select(name => mesh.Bones.IndexOf(name)).ToHashSet();
        var watched = Watched(mesh, joints, vertex => Follows(vertex).All(trunk.Contains));
        var edges = SharedEdges(watched);

        var animator = body.Require<Animator>();
        animator.Play(move);
        _world.Step();
        var length = animator.CurrentState().Length;
        var (flips, folds) = (new List<string>(), new List<string>());
        for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step += 2)
        {
            var skin = BodySkin.MovesFromRest(bones, rest);
            var time = step * Clock.StepSeconds;
            var faces = watched.Select(triangle => Face(mesh, triangle, skin)).ToArray();
            foreach (var (index, face) in faces.Index())
            {
                if (face.Normal != Vector3.Zero && Vector3.Dot(face.Normal, face.Shaded) <= 0)
                    flips.Add($"{time:0.00} s at {face.At.Y:0.00} m up");
            }

            foreach (var (first, second) in edges)
            {
                var (a, b) = (faces[first], faces[second]);
                if (a.Normal == Vector3.Zero || b.Normal == Vector3.Zero)
                    continue;

                var posed = Degrees(a.Normal, b.Normal);
                var atRest = Degrees(RestNormal(mesh, watched[first]), RestNormal(mesh, watched[second]));
                if (atRest < SmoothAtRest && posed > Crease)
                    folds.Add($"{time:0.00} s at {a.At.Y:0.00} m up ({posed:0} degrees)");
            }

            _world.Step();
            _world.Step();
        }

        body.DestroyNow();
        output.WriteLine($"{build} {move} {weapon}: {flips.Count} inside out, {folds.Count} folds");
        Assert.True(
            flips.Count == 0 && folds.Count == 0,
            $"{flips.Count} triangles inside out ({string.Join(", ", flips.Distinct().Take(6))}) and "
                + $"{folds.Count} folds ({string.Join(", ", folds.Distinct().Take(6))})"
        );
    }

    // The bones that a corner follows at all.
    private static IEnumerable<int> Follows(MeshVertex vertex) => vertex.Bones.Weights().Select(each => each.Bone);

    private static (Vector3 Normal, Vector3 Shaded, Vector3 At) Face(Mesh mesh, int[] triangle, Matrix4x4[] skin)
    {
        var corners = triangle.Select(index => mesh.Vertices[index]).ToArray();
        var (normal, shaded) = BodySkin.Face(corners, skin);
        return (normal, shaded, corners[0].Position);
    }

    private static Vector3 RestNormal(Mesh mesh, int[] triangle)
    {
        var (a, b, c) = (
            mesh.Vertices[triangle[0]].Position,
            mesh.Vertices[triangle[1]].Position,
            mesh.Vertices[triangle[2]].Position
        );
        return Vector3.Normalize(Vector3.Cross(b - a, c - a));
    }

    private static float Degrees(Vector3 first, Vector3 second) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(first, second), -1, 1)));

    // The triangles whose every corner lies near a hip joint at rest, and moves with the trunk and the thighs only.
    private static List<int[]> Watched(Mesh mesh, Vector3[] joints, Func<MeshVertex, bool> moves)
    {
        var near = mesh
            .Vertices.Select(vertex =>
                moves(vertex) && joints.Any(joint => Vector3.Distance(vertex.Position, joint) < Reach)
            )
            .ToArray();
        return
        [
            .. mesh
                .Parts.SelectMany(part => part.Chunk(3))
                .Select(corners => corners.Select(corner => (int)corner).ToArray())
                .Where(corners => corners.All(corner => near[corner])),
        ];
    }

    // Pairs of triangles that share an edge.
    private static List<(int, int)> SharedEdges(List<int[]> triangles)
    {
        var seen = new Dictionary<(int, int), int>();
        var pairs = new List<(int, int)>();
        foreach (var (index, corners) in triangles.Index())
        {
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % 3]);
                var key = (Math.Min(from, to), Math.Max(from, to));
                if (seen.Remove(key, out var other))
                    pairs.Add((other, index));
                else
                    seen[key] = index;
            }
        }

        return pairs;
    }
}
