using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>The fencer's poses at the end of a bout: a winner salutes or raises an arm, a loser steps back.</summary>
public sealed class FencerEndOfBoutTests(ITestOutputHelper output) : IDisposable
{
    // A raised hand is this far over the top of the head's joint; a loser's hips stand this far behind the guard's.
    private const float RaisedOverHead = 0.2f;
    private const float LeastStepBack = 0.1f;

    // Standing up out of the guard: the hips never drop further than a guard's bounce below its height.
    private const float GuardHips = 0.85f;
    private const float MostDip = 0.05f;

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Win_01_Left", true)]
    [InlineData("Win_02_Left", true)]
    [InlineData("Win_01_Right", true)]
    [InlineData("Win_02_Right", true)]
    [InlineData("Loose_01_Left", false)]
    [InlineData("Loose_02_Left", false)]
    [InlineData("Loose_01_Right", false)]
    [InlineData("Loose_02_Right", false)]
    public void A_winner_raises_an_arm_or_the_blade_and_a_loser_stands_up_and_steps_back(string state, bool won)
    {
        var body = _world.World.Content.Require<Template>("Characters/Man").Spawn();
        var animator = body.Require<Animator>();
        animator.MovesItsObject = true;
        animator.Play(state);
        _world.Step();
        Transform Bone(string name) => body.FindInChildren(name)!.Transform;
        var (hips, head, hands) = (Bone("Hips"), Bone("Head"), new[] { Bone("WristR"), Bone("WristL") });
        var startZ = Vector3.Dot(hips.Position, body.Transform.Forward);
        var (highest, lowest) = (float.MinValue, float.MaxValue);
        var length = animator.CurrentState().Length;
        for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step++)
        {
            highest = Math.Max(highest, hands.Max(hand => hand.Position.Y - head.Position.Y));
            lowest = Math.Min(lowest, hips.Position.Y);
            _world.Step();
        }

        var back = startZ - Vector3.Dot(hips.Position, body.Transform.Forward);
        output.WriteLine(
            $"{state}: a hand up to {highest * 100:0} cm over the head, the hips down to {lowest:0.00}, {back * 100:0} cm back"
        );
        Assert.True(GuardHips - lowest <= MostDip, $"the hips sink to {lowest:0.00}: a squat, not a stand");
        if (won)
            Assert.True(highest >= RaisedOverHead, $"no hand goes higher than {highest * 100:0} cm over the head");
        else
        {
            Assert.True(highest < RaisedOverHead, "a loser raises a hand over the head");
            Assert.True(back >= LeastStepBack, $"the loser steps back only {back * 100:0} cm");
        }
    }
}
