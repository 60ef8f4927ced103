using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>
/// Plays the moves that swing the thighs furthest on both builds, skins the body as the scene shader does, and
/// measures how far the seat's lower rim stands out of the thighs beyond how far it did at rest. A rim that the thighs
/// leave behind shows as a round part of its own under the jacket, clearest from behind in a lunge.
/// </summary>
public sealed class FencerSeatTests(ITestOutputHelper output) : IDisposable
{
    // The seat's bowl, which the thighs bend out of, is the trunk's skin this far and more below the pelvis bone.
    private const float UnderThePelvis = 0.025f;

    // How much further out of the thighs than at rest the rim may stand: at a player's distance a step of more than
    // this reads as a seam.
    private const float MostRim = 0.02f;

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    public static TheoryData<string, string> Moves()
    {
        var moves = new TheoryData<string, string>();
        foreach (var build in new[] { "Man", "Woman" })
        {
            foreach (var move in new[] { "Idle", "MoveForward", "MoveBackward", "Lunge", "CounterAttack", "Feint" })
                moves.Add(build, move);
        }

        return moves;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void Through_a_whole_move_the_seat_stays_inside_the_thighs_that_bend_out_of_it(string build, string move)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        body.GetBelow<WeaponChanger>()!.SetWeapon("foil_05");
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var bones = mesh.Bones.Select(name => body.FindInChildren(name)!.Transform).ToArray();
        var rest = bones.Select(bone => bone.LocalToWorld).ToArray();
        var hipsHeight = body.FindInChildren("Hips")!.Transform.Position.Y;
        var thighBones = new[] { "ThighR", "ThighL" }.Select(name => mesh.Bones.IndexOf(name)).ToHashSet();
        var shins = new[] { "ShinR", "ShinL" }.Select(name => mesh.Bones.IndexOf(name)).ToHashSet();

        // The trunk is the one piece that carries the back's print; the thighs are the skin that moves with a thigh
        // bone and not yet with a shin.
        var seat = BodySkin.Corners(
            mesh,
            vertex => vertex.Print != default && vertex.Position.Y < hipsHeight - UnderThePelvis
        );
        var thighs = BodySkin.Corners(
            mesh,
            vertex =>
                vertex.Print == default
                && vertex.Bones.Weights().Any(each => thighBones.Contains(each.Bone))
                && !vertex.Bones.Weights().Any(each => shins.Contains(each.Bone))
        );
        Assert.NotEmpty(seat);
        Assert.NotEmpty(thighs);

        var identity = rest.Select(_ => Matrix4x4.Identity).ToArray();
        var atRest = BodySkin.Outside(mesh, seat, thighs, identity);

        var animator = body.Require<Animator>();
        animator.Play(move);
        _world.Step();
        var length = animator.CurrentState().Length;
        var (worst, when, where) = (0f, 0f, Vector3.Zero);
        for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step += 3)
        {
            var skin = BodySkin.MovesFromRest(bones, rest);
            foreach (var (index, outside) in BodySkin.Outside(mesh, seat, thighs, skin).Index())
            {
                var rim = outside - atRest[index];
                if (rim > worst)
                    (worst, when, where) = (rim, step * Clock.StepSeconds, mesh.Vertices[seat[index]].Position);
            }

            _world.Step();
            _world.Step();
            _world.Step();
        }

        body.DestroyNow();
        var report =
            $"the seat's rim stands {worst * 100:0.0} cm further out of the thighs than at rest, at {when:0.00} s "
            + $"and {where.Y:0.00} m up, {where.X:0.00} across, {where.Z:0.00} ahead";
        output.WriteLine($"{build} {move}: {report}");
        Assert.True(worst <= MostRim, report);
    }
}
