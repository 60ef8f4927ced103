/*
 * Checks how a lofted mesh ties its vertices to bones, from the YAML of its stations to the
 * position of a skinned corner. A station gives shares to the bones in its blend and halves, and
 * its own bone takes what is left of one. The mesh tests spawn a template whose first child is the
 * skeleton and whose second carries the model, then read each vertex's weights through the mesh's
 * list of bone names. BoneBlend is also tested by itself, and shares that cannot add up must be
 * reported as content faults.
 */
using System.Numerics;

namespace Tavrel.Tests;

/// <summary>How a tube's corners share themselves out between the bones that its stations name.</summary>
public sealed class LoftSkinTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();

    public void Dispose() => _world.Dispose();

    // A tube from a root up into a child, whose first ring the middle bone shares as well.
    private const string Tube = """
        children:
          - {name: Root, children: [{name: Middle, position: [0, 1, 0], children: [{name: Tip, position: [0, 1, 0]}]}]}
          - components:
              - Model:
                  mesh:
                    solids:
                      - Loft:
                          sides: 4
                          steps: 2
                          stations:
                            - {at: [0, 0, 0], radius: 0.1, bone: Root, blend: {Middle: 0.2}}
                            - {at: [0, 2, 0], radius: 0.1, bone: Tip, blend: {Middle: 0.4, Root: 0.1}}
        """;

    /// <summary>
    /// The ring at 1 m lies midway between the stations, so each share is the mean of two: Root
    /// (0.8 + 0.1) / 2 = 0.45, Middle (0.2 + 0.4) / 2 = 0.3 and Tip (0 + 0.5) / 2 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.8f, 0.2f, 0f)]
    [InlineData(1f, 0.45f, 0.3f, 0.25f)]
    [InlineData(2f, 0.1f, 0.4f, 0.5f)]
    public void A_ring_blends_the_bones_of_the_stations_either_side_and_its_shares_add_up_to_one(
        float height,
        float root,
        float middle,
        float tip
    )
    {
        var mesh = _world.Spawn(Tube).Children[1].Require<Model>().Mesh!;
        var ring = mesh.Vertices.Where(vertex => MathF.Abs(vertex.Position.Y - height) < 1e-4f).ToList();

        Assert.NotEmpty(ring);
        foreach (var vertex in ring)
        {
            // Weights hold indices into the mesh's own bone list, so they are turned into names
            // before comparing. A bone that is absent from the result counts as a share of 0
            // below.
            var shares = vertex.Bones.Weights().ToDictionary(each => mesh.Bones[each.Bone], each => each.Share);
            Assert.Equal(1, shares.Values.Sum(), 4);
            Assert.Equal(root, shares.GetValueOrDefault("Root"), 4);
            Assert.Equal(middle, shares.GetValueOrDefault("Middle"), 4);
            Assert.Equal(tip, shares.GetValueOrDefault("Tip"), 4);
        }
    }

    [Fact]
    public void A_corner_bends_with_its_bones_in_their_shares()
    {
        var body = _world.Spawn(Tube);
        var mesh = body.Children[1].Require<Model>().Mesh!;
        var nodes = body.Subtree(includeInactive: true).ToList();
        // The order of mesh.Bones has to be kept, since the vertices index the skin matrices by
        // it.
        var bones = mesh.Bones.Select(name => nodes.First(node => node.Name == name).Transform).ToArray();
        // The rest pose is copied out before the joint turns; read later, it would equal the new
        // pose and nothing would seem to move.
        var rest = bones.Select(bone => bone.LocalToWorld).ToArray();
        nodes.First(node => node.Name == "Middle").Transform.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            MathF.PI / 2
        );

        Matrix4x4[] skin =
        [
            .. bones.Select(
                (bone, index) =>
                {
                    // Vectors are rows in System.Numerics, so the left factor applies first: out
                    // of the rest pose into the bone's space, then out to where the bone is now.
                    Matrix4x4.Invert(rest[index], out var fromRest);
                    return fromRest * bone.LocalToWorld;
                }
            ),
        ];
        var foot = mesh.Vertices.First(vertex => vertex.Position == new Vector3(0.1f, 0, 0));

        // The middle joint turns a quarter about z at 1 m up: the foot's corner, a fifth of it following, is drawn
        // a fifth of the way to where the turn alone would take it, (1, 1.1, 0).
        var placed = Vector3.Transform(foot.Position, foot.Bones.Place(skin));
        // Root holds the corner at (0.1, 0, 0) with 0.8 and Middle pulls with 0.2: x is 0.08 + 0.2
        // = 0.28 and y is 0.2 × 1.1 = 0.22.
        Assert.Equal(0.28f, placed.X, 3);
        Assert.Equal(0.22f, placed.Y, 3);
    }

    [Fact]
    public void The_heaviest_four_bones_are_kept_and_scaled_to_add_up_to_one()
    {
        // Bone 2 comes twice and its shares are summed to 0.5 before the ranking. Bone 5, the
        // lightest, drops out, and the other four add up to 1.05, by which each is divided.
        var blend = BoneBlend.Of([(7, 0.1f), (2, 0.4f), (5, 0.05f), (3, 0.2f), (9, 0.25f), (2, 0.1f)]);

        var kept = blend.Weights().ToDictionary(each => each.Bone, each => each.Share);
        // The order matters here: the heaviest bone comes first.
        Assert.Equal([2, 9, 3, 7], kept.Keys);
        Assert.Equal(0.5f / 1.05f, kept[2], 4);
        Assert.Equal(0.1f / 1.05f, kept[7], 4);
        Assert.Equal(1, kept.Values.Sum(), 4);
        // A blend that was never filled in follows bone 0 entirely, so its shares add up to one as
        // well.
        Assert.Equal([(0, 1f)], default(BoneBlend).Weights());
    }

    /// <summary>
    /// In order: a blend of 1.1 in all, a negative share, a half above one, a half of 0.9 that
    /// passes one only together with the blend's 0.2, and a split with no opposite bone.
    /// </summary>
    [Theory]
    [InlineData("blend: {Middle: 0.7, Tip: 0.4}", "blend")]
    [InlineData("blend: {Middle: -0.1}", "blend")]
    [InlineData("blend: {Middle: 0.2}, halves: {across: Tip, opposite: Middle, share: 1.2}", "halves")]
    [InlineData("blend: {Middle: 0.2}, halves: {across: Tip, opposite: Middle, share: 0.9}", "halves")]
    [InlineData("blend: {Middle: 0.2}, halves: {across: Tip, share: 0.3}", "halves")]
    public void A_station_that_gives_out_more_than_the_whole_less_than_nothing_or_a_half_to_no_bone_is_a_fault(
        string shares,
        string named
    )
    {
        var station = "{at: [0, 0, 0], radius: 1, bone: Root, " + shares + "}";
        _world.Write(
            "broken.yaml",
            "components: [Model: {mesh: {solids: [Loft: {stations: [" + station + ", {at: [0, 1, 0], radius: 1}]}]}}]"
        );

        // Exactly one fault may be reported, so a bad share must not set off further complaints
        // about the same station.
        var fault = Assert.Single(
            Assert.Throws<ContentException>(() => _world.World.Content.Load<Template>("broken")?.Inspect()).Faults
        );
        Assert.Contains(named, fault.Message);
    }

    // A tube whose foot ring is split between a bone on the +x side and one on the -x side, as a seat is between
    // the thighs.
    private const string Seat = """
        children:
          - {name: Root, children: [{name: Right, position: [1, 0, 0]}, {name: Left, position: [-1, 0, 0]}]}
          - components:
              - Model:
                  mesh:
                    solids:
                      - Loft:
                          sides: 8
                          steps: 1
                          stations:
                            - {at: [0, 0, 0], radius: 0.1, bone: Root, blend: {Left: 0.1}, halves: {across: Right, opposite: Left, share: 0.6}}
                            - {at: [0, 1, 0], radius: 0.1, bone: Root}
        """;

    /// <summary>
    /// The split share fades with the cosine of the angle from the x axis. At 45 degrees Right gets
    /// 0.6 × 0.7071 = 0.4243 and Root keeps 1 - 0.1 - 0.4243 = 0.4757. On the far side Left adds
    /// its half to its blend, 0.1 + 0.6 = 0.7 at the full -x corner.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0.3f, 0.6f, 0.1f)]
    [InlineData(0.0707f, 0.0707f, 0.4757f, 0.4243f, 0.1f)]
    [InlineData(0f, 0.1f, 0.9f, 0f, 0.1f)]
    [InlineData(0f, -0.1f, 0.9f, 0f, 0.1f)]
    [InlineData(-0.0707f, -0.0707f, 0.4757f, 0f, 0.5243f)]
    [InlineData(-0.1f, 0f, 0.3f, 0f, 0.7f)]
    public void Each_half_of_a_split_ring_follows_its_own_bone_and_neither_does_at_the_middle_line(
        float x,
        float z,
        float root,
        float right,
        float left
    )
    {
        var mesh = _world.Spawn(Seat).Children[1].Require<Model>().Mesh!;
        // The tolerance has to cover the rounding of 0.0707 in the cases, yet stay far below the
        // distance to the next corner.
        var corners = mesh.Vertices.Where(vertex => Vector3.Distance(vertex.Position, new(x, 0, z)) < 1e-3f).ToList();

        Assert.NotEmpty(corners);
        foreach (var vertex in corners)
        {
            var shares = vertex.Bones.Weights().ToDictionary(each => mesh.Bones[each.Bone], each => each.Share);
            Assert.Equal(root, shares.GetValueOrDefault("Root"), 3);
            Assert.Equal(right, shares.GetValueOrDefault("Right"), 3);
            Assert.Equal(left, shares.GetValueOrDefault("Left"), 3);
        }
    }
}
