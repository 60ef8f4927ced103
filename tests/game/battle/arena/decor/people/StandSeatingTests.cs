using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Tests;

/// <summary>A stand's two poses share its seats: nobody sits in anybody's lap, and every body has its own head.</summary>
public sealed class StandSeatingTests : BoutTest
{
    // Two people side by side are at least this far apart, from the middle of one to the middle of the other.
    private const float Elbows = 0.35f;

    [Theory]
    [InlineData("{seats: 31, others: 30, rows: 12, rowStep: [0, 0.48, 0.85], fullness: 0.9}")]
    [InlineData("{seats: 17, others: 16, rows: 10, rowStep: [0, 0.2, 0.9], seatStep: [1.12, 0, 0], fullness: 0.9}")]
    [InlineData("{seats: 19, others: 18, rows: 3, fullness: 0.55}")]
    public void Each_spectator_has_room_beside_the_next_and_a_head_of_their_own(string with)
    {
        var stand = World.Spawn($"include: scenes/arena/people/spectators\nwith: {with}");
        Crowd CrowdAt(string path) => stand.FindChild(path)!.Require<Crowd>();

        var bodies = CrowdAt("Stand/Bodies").Members;
        var others = CrowdAt("Stand/Others").Members;
        List<Vector3> seated =
        [
            .. bodies.Select(member => member.Position),
            .. others.Select(member => member.Position),
        ];

        Assert.NotEmpty(others);
        Assert.All(
            seated,
            (place, index) =>
                Assert.DoesNotContain(
                    seated.Where((other, at) => at != index),
                    other => Vector3.Distance(place, other) < Elbows
                )
        );
        Assert.Equal(Places(bodies), Places(CrowdAt("Stand/Look/Heads").Members));
        Assert.Equal(Places(others), Places(CrowdAt("Stand/Look/OtherHeads").Members));
    }

    private static List<(Vector3, float)> Places(IReadOnlyList<Crowd.Instance> members) =>
        [.. members.Select(member => (member.Position, member.Scale))];
}
