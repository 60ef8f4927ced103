using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>
/// Plays each move that raises the sword arm to the shoulder's height or above, and each that carries the free arm up
/// behind the head, on both builds and with both kinds of blade, skins the body as the scene shader does, and looks at
/// the sleeve about that arm's shoulder: no triangle of it may turn its back to where it faced at rest.
/// </summary>
public sealed class FencerShoulderTests(ITestOutputHelper output) : IDisposable
{
    private const string Sword = "R";
    private const string Free = "L";

    // The sleeve watched: what the upper arm moves at all, within this far of the shoulder's joint at rest.
    private const float Reach = 0.15f;

    // How far below level the upper arm may point and still count as raised to the shoulder's height: 6 degrees,
    // the elbow 3 cm under the shoulder.
    private const float Level = -0.1f;

    private static readonly string[] Trunk = ["Spine", "VX_Chest_M", "Neck"];

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    // The bout's moves that carry the sword arm up: the thrusts and the sabre's cut level with the shoulder, the
    // lunge, the doublet and the counter-attack above it.
    // The free arm stands up behind the head on guard and through the moves made from it, and is thrown back in the
    // lunge; held up still in the menus, its elbow is at the shoulder's height; it swings wide as the bout ends, won
    // or lost.
    public static TheoryData<string, string, string, string> Raised()
    {
        var rows = new TheoryData<string, string, string, string>();
        foreach (var build in new[] { "Man", "Woman" })
        {
            foreach (var weapon in new[] { "foil_05", "sabre_cadet" })
            foreach (var move in new[] { "Jab", "Feint", "CounterTemp", "Lunge", "Doublet", "CounterAttack" })
                rows.Add(build, move, weapon, Sword);

            var free = new[] { "Idle", "Jab", "Lunge", "Parry", "MoveForward", "Customization" };
            foreach (var move in free.Concat(["ShortWinLeft2", "Win_01_Left", "Loose_01_Left", "Loose_02_Left"]))
                rows.Add(build, move, "foil_05", Free);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Raised))]
    public void With_the_arm_raised_the_sleeve_at_the_shoulder_never_turns_inside_out(
        string build,
        string move,
        string weapon,
        string side
    )
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        body.GetBelow<WeaponChanger>()!.SetWeapon(weapon);
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var bones = mesh.Bones.Select(name => body.FindInChildren(name)!.Transform).ToArray();
        var rest = bones.Select(bone => bone.LocalToWorld).ToArray();
        var (shoulder, elbow) = (
            body.FindInChildren("Arm" + side)!.Transform,
            body.FindInChildren("Forearm" + side)!.Transform
        );
        var sleeve = Sleeve(mesh, "Arm" + side, shoulder.Position);
        Assert.NotEmpty(sleeve);

        var animator = body.Require<Animator>();
        animator.Play(move);
        _world.Step();
        var length = animator.CurrentState().Length;
        var (raised, flips) = (0, new List<string>());
        for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step += 2)
        {
            if (Vector3.Normalize(elbow.Position - shoulder.Position).Y >= Level)
                raised++;

            var skin = BodySkin.MovesFromRest(bones, rest);
            var time = step * Clock.StepSeconds;
            foreach (var corners in sleeve.Where(corners => TurnedOver(corners, skin)))
            {
                var at = corners[0].Position - rest[Array.IndexOf(bones, shoulder)].Translation;
                flips.Add($"{time:0.00} s at ({at.X:0.00}, {at.Y:0.00}, {at.Z:0.00}) m from the joint");
            }

            _world.Step();
            _world.Step();
        }

        body.DestroyNow();
        output.WriteLine(
            $"{build} {move} {weapon} {side}: raised for {raised} moments, {flips.Count} triangles inside out"
        );
        Assert.True(side == Free || raised > 0, $"the sword arm never comes up to the shoulder's height in {move}");
        Assert.True(
            flips.Count == 0,
            $"{flips.Count} triangles inside out: {string.Join(", ", flips.Distinct().Take(6))}"
        );
    }

    // The triangles of the sleeve near the shoulder: every corner moved by the trunk and that arm only, at least one
    // by the arm, and all within reach of the joint at rest.
    private static List<MeshVertex[]> Sleeve(Mesh mesh, string name, Vector3 joint)
    {
        var arm = mesh.Bones.IndexOf(name);
        var moving = Trunk.Select(name => mesh.Bones.IndexOf(name)).Append(arm).ToHashSet();
        return
        [
            .. mesh
                .Parts.SelectMany(part => part.Chunk(3))
                .Select(corners => corners.Select(corner => mesh.Vertices[corner]).ToArray())
                .Where(corners =>
                    corners.All(vertex => vertex.Bones.Weights().All(each => moving.Contains(each.Bone)))
                    && corners.Any(vertex => vertex.Bones.Weights().Any(each => each.Bone == arm))
                    && corners.All(vertex => Vector3.Distance(vertex.Position, joint) < Reach)
                ),
        ];
    }

    // A triangle whose face, placed as the shader places its corners, points against the normals it is shaded by.
    private static bool TurnedOver(MeshVertex[] corners, Matrix4x4[] skin)
    {
        var (face, shaded) = BodySkin.Face(corners, skin);
        return face != Vector3.Zero && Vector3.Dot(face, shaded) <= 0;
    }
}
