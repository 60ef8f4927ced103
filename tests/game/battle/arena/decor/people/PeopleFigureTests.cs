using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Tests;

/// <summary>The figures of the people beside the piste: judges that stand and move as one body, spectators whose heads sit on their own shoulders.</summary>
public sealed class PeopleFigureTests : BoutTest
{
    // Heights in a judge's figure, from the soles: the chin, below which only the neck and collar follow the head, and
    // the elbows, below which the forearms and hands hang.
    private const float Chin = 1.54f;
    private const float Elbow = 1.1f;

    // Further out than the jacket's hem and the trousers, where only the sleeves and the hands are.
    private const float Sleeves = 0.205f;

    // How far a neck may stand from the middle of its collar and still rise from within it, in metres.
    private const float Opening = 0.035f;

    [Theory]
    [MemberData(nameof(RefereeTests.Halls), MemberType = typeof(RefereeTests))]
    public void Every_judge_stands_on_both_soles_at_a_persons_height_with_head_and_hands_moving_whole(string hall)
    {
        var judges = World
            .World.Content.Require<Template>("scenes/" + hall)
            .Inspect()
            .Components.Select(each => each.Component)
            .OfType<ArenaJudgeHeadTracking>()
            .ToList();

        Assert.NotEmpty(judges);
        foreach (var judge in judges)
        {
            var mesh = judge.Owner.FindChild("Figure")!.Require<Model>().Mesh!;
            var corners = mesh.Vertices;
            var (low, high) = mesh.Bounds;
            bool Follows(MeshVertex corner, string bone) =>
                corner.Bones.Weights().All(each => mesh.Bones[each.Bone] == bone);

            Assert.InRange(low.Y, 0, 0.01f);
            Assert.InRange(high.Y, 1.7f, 1.9f);
            foreach (var side in new[] { 1, -1 })
                Assert.Contains(corners, corner => corner.Position.Y < low.Y + 0.01f && corner.Position.X * side > 0);

            Assert.All(
                corners.Where(corner => corner.Position.Y > Chin),
                corner => Assert.True(Follows(corner, "Head"), $"{corner}")
            );
            Assert.All(
                corners.Where(corner => corner.Position.Y < Elbow && MathF.Abs(corner.Position.X) > Sleeves),
                corner => Assert.True(Follows(corner, corner.Position.X > 0 ? "ForearmR" : "ForearmL"), $"{corner}")
            );
        }
    }

    // Below and above the tip of the nose, which is the face's most forward point.
    private const float NoseLow = 1.6f;
    private const float NoseHigh = 1.65f;

    [Theory]
    [MemberData(nameof(RefereeTests.Halls), MemberType = typeof(RefereeTests))]
    public void No_two_officials_of_a_hall_share_a_build_and_a_face(string hall)
    {
        var figures = World
            .World.Content.Require<Template>("scenes/" + hall)
            .Inspect()
            .Components.Select(each => each.Component)
            .OfType<ArenaJudgeHeadTracking>()
            .Select(judge => (Name: judge.Owner.Name, Mesh: judge.Owner.FindChild("Figure")!.Require<Model>().Mesh!))
            .ToList();

        foreach (var (index, one) in figures.Index())
        {
            foreach (var other in figures.Skip(index + 1))
            {
                Assert.False(SameShape(one.Mesh, other.Mesh), $"{one.Name} and {other.Name} have the same figure");
                Assert.NotEqual(Skin(one.Mesh), Skin(other.Mesh));
            }
        }
    }

    private static bool SameShape(Mesh one, Mesh other) =>
        one.Vertices.Count == other.Vertices.Count
        && one.Vertices.Zip(other.Vertices)
            .All(pair => Vector3.Distance(pair.First.Position, pair.Second.Position) < 0.01f);

    private static uint Skin(Mesh mesh) =>
        mesh
            .Vertices.Where(corner => corner.Position.Y is > NoseLow and < NoseHigh)
            .MinBy(corner => corner.Position.Z)
            .Colour;

    [Fact]
    public void A_judge_shifting_the_weight_keeps_both_soles_where_they_stand()
    {
        var judge = World.Spawn("include: scenes/arena/people/judge");
        var figure = judge.FindChild("Figure")!;
        var mesh = figure.Require<Model>().Mesh!;
        var nodes = judge.Subtree(includeInactive: true).ToList();
        var bones = mesh.Bones.Select(name => nodes.First(node => node.Name == name).Transform).ToList();
        var fromRest = bones
            .Select(bone =>
            {
                Matrix4x4.Invert(bone.LocalToWorld, out var toBone);
                return figure.Transform.LocalToWorld * toBone;
            })
            .ToList();
        var soles = mesh.Vertices.Where(corner => corner.Position.Y < mesh.Bounds.Min.Y + 0.01f).ToList();
        Vector3 Placed(MeshVertex corner) =>
            Vector3.Transform(
                corner.Position,
                corner.Bones.Place([.. fromRest.Select((rest, index) => rest * bones[index].LocalToWorld)])
            );

        var planted = soles.Select(Placed).ToList();
        var slide = 0f;
        // Through a whole shift of the weight, from one foot to the other and back.
        for (var step = 0; step < 70; step++)
        {
            World.Run(0.1f);
            slide = Math.Max(slide, soles.Select((corner, at) => Vector3.Distance(Placed(corner), planted[at])).Max());
        }

        Assert.InRange(slide, 0, 0.005f);
    }

    [Theory]
    [InlineData("Stand/Bodies", "Stand/Look/Heads")]
    [InlineData("Stand/Others", "Stand/Look/OtherHeads")]
    public void Each_seated_pose_has_its_heads_on_its_own_collars(string bodies, string heads)
    {
        var stand = World.Spawn("include: scenes/arena/people/spectators");
        var body = stand.FindChild(bodies)!;
        var head = stand.FindChild(heads)!;
        var collar = Collar(body.Require<Crowd>().Mesh);
        var neck = Neck(head.Require<Crowd>().Mesh) + head.Transform.LocalPosition - body.Transform.LocalPosition;

        Assert.InRange(collar.Y - neck.Y, 0.005f, 0.07f);
        Assert.True(
            Vector2.Distance(new(collar.X, collar.Z), new(neck.X, neck.Z)) < Opening,
            $"collar {collar}, neck {neck}"
        );
    }

    // The middle of the body's top about its middle line: the collar, whichever way the body leans.
    private static Vector3 Collar(Mesh body)
    {
        var top = body.Bounds.Max.Y;
        return Middle(
            body.Vertices.Where(corner => corner.Position.Y > top - 0.04f && MathF.Abs(corner.Position.X) < 0.1f)
        );
    }

    // The middle of the head's lowest ring, which may lean a little: the bottom of the neck.
    private static Vector3 Neck(Mesh head) =>
        Middle(head.Vertices.Where(corner => corner.Position.Y < head.Bounds.Min.Y + 0.015f));

    private static Vector3 Middle(IEnumerable<MeshVertex> corners) =>
        corners.Aggregate((Sum: Vector3.Zero, Count: 0), (sum, corner) => (sum.Sum + corner.Position, sum.Count + 1))
            is var (sum, count)
            ? sum / count
            : default;
}
