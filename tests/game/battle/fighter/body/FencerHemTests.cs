using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>
/// The jacket's hem over the hips, on both builds: the tops of the thighs, which start inside the trunk under the
/// jacket, stay under it through every move that swings them; and the trunk's outline runs from the waist over the
/// hips into the seat without an edge at its widest ring.
/// </summary>
public sealed class FencerHemTests(ITestOutputHelper output) : IDisposable
{
    // The tops of the thighs are the thigh's skin at and above the hips' widest ring, this far over the hip bone.
    private const float WidestRing = 0.02f;

    // How far a corner may stand out through the jacket: more shows as a point of the breeches through the hem.
    private const float MostThrough = 0.002f;

    // From the hip bone up to halfway to the waist: the widest ring and the rings either side of it.
    private const float RoundedFrom = 0;
    private const float RoundedTo = 0.07f;

    // Degrees that the trunk's outline may turn from one ring to the next there: more reads as an edge, at a
    // player's distance, where the breeches come out from under the jacket.
    private const float MostTurn = 20;

    // How tall the breeches' band stands under the waist: less reads as a line at a player's distance.
    private const float LeastBand = 0.03f;

    // The body's materials: mask, jacket, breeches.
    private const int BreechesPart = 2;

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    public static TheoryData<string, string> Moves()
    {
        var moves = new TheoryData<string, string>();
        foreach (var build in new[] { "Man", "Woman" })
        {
            foreach (
                var move in new[]
                {
                    "Idle",
                    "MoveForward",
                    "MoveBackward",
                    "Jab",
                    "Lunge",
                    "Parry",
                    "CounterAttack",
                    "Feint",
                }
            )
                moves.Add(build, move);
        }

        return moves;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void Through_a_whole_move_the_tops_of_the_thighs_stay_under_the_jacket(string build, string move)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        body.GetBelow<WeaponChanger>()!.SetWeapon("foil_05");
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var bones = mesh.Bones.Select(name => body.FindInChildren(name)!.Transform).ToArray();
        var rest = bones.Select(bone => bone.LocalToWorld).ToArray();
        var hipsHeight = body.FindInChildren("Hips")!.Transform.Position.Y;
        var thighBones = new[] { "ThighR", "ThighL" }.Select(name => mesh.Bones.IndexOf(name)).ToHashSet();

        // The trunk is the one piece that carries the back's print; the tops of the thighs are the skin that moves
        // with a thigh bone at all and starts as high as the hips' widest ring.
        var trunk = BodySkin.Corners(mesh, vertex => vertex.Print != default);
        var tops = BodySkin.Corners(
            mesh,
            vertex =>
                vertex.Print == default
                && vertex.Position.Y >= hipsHeight + WidestRing
                && vertex.Bones.Weights().Any(each => thighBones.Contains(each.Bone))
        );
        Assert.NotEmpty(tops);

        var animator = body.Require<Animator>();
        animator.Play(move);
        _world.Step();
        var length = animator.CurrentState().Length;
        var (worst, when, where, count) = (0f, 0f, Vector3.Zero, 0);
        for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step += 2)
        {
            var skin = BodySkin.MovesFromRest(bones, rest);
            foreach (var (index, outside) in BodySkin.Outside(mesh, tops, trunk, skin).Index())
            {
                if (outside > MostThrough)
                    count++;
                if (outside > worst)
                    (worst, when, where) = (outside, step * Clock.StepSeconds, mesh.Vertices[tops[index]].Position);
            }

            _world.Step();
            _world.Step();
        }

        body.DestroyNow();
        var report =
            $"a top of the thighs stands {worst * 100:0.00} cm out through the jacket at {when:0.00} s "
            + $"({count} times in all), from {where.Y:0.00} m up, {where.X:0.00} across, {where.Z:0.00} ahead";
        output.WriteLine($"{build} {move}: {report}");
        Assert.True(worst <= MostThrough, report);
    }

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void The_hips_round_off_into_the_waist_without_an_edge_at_their_widest_ring(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var hipsHeight = body.FindInChildren("Hips")!.Transform.Position.Y;
        body.DestroyNow();

        // The trunk's corners in the lines that run along it, one for each turn round it, each seen in the plane of
        // its own way out from the middle.
        var (worst, at) = (0f, 0f);
        foreach (var line in mesh.Vertices.Where(vertex => vertex.Print != default).GroupBy(vertex => vertex.Uv.X))
        {
            var (sin, cos) = float.SinCosPi(2 * line.Key);
            var outline = line.Select(vertex => new Vector2(
                    vertex.Position.X * cos + vertex.Position.Z * sin,
                    vertex.Position.Y
                ))
                .Distinct()
                .OrderBy(point => point.Y)
                .ToArray();
            for (var index = 1; index + 1 < outline.Length; index++)
            {
                if (outline[index].Y < hipsHeight + RoundedFrom || outline[index].Y > hipsHeight + RoundedTo)
                    continue;

                var (before, after) = (
                    Vector2.Normalize(outline[index] - outline[index - 1]),
                    Vector2.Normalize(outline[index + 1] - outline[index])
                );
                var turn = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(before, after), -1, 1)));
                if (turn > worst)
                    (worst, at) = (turn, outline[index].Y);
            }
        }

        output.WriteLine($"{build}: the outline turns {worst:0.0} degrees at {at:0.000} m up");
        Assert.True(
            worst <= MostTurn,
            $"the outline turns {worst:0.0} degrees from one ring to the next at {at:0.000} m up"
        );
    }

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void The_breeches_pictures_run_from_the_crotch_to_the_waist_with_their_band_under_the_hem(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        body.DestroyNow();

        // The trunk is the solid with the back's print; its seat is the part of it in the breeches' material.
        var breeches = mesh.Parts[BreechesPart].ToHashSet();
        var seat = mesh
            .Vertices.Where((vertex, index) => vertex.Print != default && breeches.Contains((ushort)index))
            .ToList();
        var (crotch, waist) = (seat.Min(vertex => vertex.Position.Y), seat.Max(vertex => vertex.Position.Y));

        // The pictures are drawn with the breeches' part at their top: crotch to waist down to 192 of 512, with the
        // band that the jacket's hem lies over from 160.
        Assert.All(seat.Where(vertex => vertex.Position.Y == crotch), vertex => Assert.Equal(0, vertex.Uv.Y, 3));
        Assert.All(seat.Where(vertex => vertex.Position.Y == waist), vertex => Assert.Equal(0.375f, vertex.Uv.Y, 3));
        var band = seat.Where(vertex => vertex.Uv.Y >= 160f / 512 - 1e-4f).Min(vertex => vertex.Position.Y);
        output.WriteLine($"{build}: the band stands {(waist - band) * 100:0.0} cm tall under the waist");
        Assert.True(waist - band >= LeastBand, $"the band stands {(waist - band) * 100:0.0} cm tall under the waist");
    }
}
