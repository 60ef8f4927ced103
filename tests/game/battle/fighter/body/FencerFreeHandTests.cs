using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>The bare hand on its forearm, in the poses where it is held up and seen longest, and in the jab.</summary>
public sealed class FencerFreeHandTests(ITestOutputHelper output) : IDisposable
{
    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    // The sleeve's end is skinned half to the forearm and half to the hand: a hand turned about the forearm further
    // than this wrings the cuff into a knot, which the rim light shows as a round blob in place of the fingers.
    private const float MostTwist = 30;

    // And a wrist bends no further than this: folded over the cuff, the fingers hide behind it.
    private const float MostBend = 60;

    [Theory]
    [InlineData("Idle")]
    [InlineData("MoveForward")]
    [InlineData("MoveBackward")]
    [InlineData("Parry")]
    [InlineData("Jab")]
    [InlineData("Customization")]
    [InlineData("vs_screen_idle_both_1")]
    [InlineData("vs_screen_hold_both_1")]
    public void Held_up_the_bare_hand_turns_with_its_forearm_and_carries_on_from_it(string state)
    {
        var fencer = _world.World.Content.Require<Template>("Characters/Man").Spawn(Vector3.Zero, Quaternion.Identity);
        fencer.GetBelow<WeaponChanger>()?.SetWeapon("foil_05");
        var animator = fencer.Require<Animator>();
        animator.Play(state, 0, 0);
        _world.Step();
        var (forearm, hand) = (
            fencer.FindInChildren("ForearmL")!.Transform,
            fencer.FindInChildren("WristL")!.Transform
        );
        var (most, when, mostBend) = (0f, 0f, 0f);
        for (var step = 0; step <= MathF.Round(animator.CurrentState().Length * Clock.StepsPerSecond); step++)
        {
            // The hand's turn in the forearm's axes, and the part of it about the forearm's length, which runs on y.
            var turn = Quaternion.Conjugate(forearm.Rotation) * hand.Rotation;
            var twist = float.RadiansToDegrees(2 * MathF.Atan2(MathF.Abs(turn.Y), MathF.Abs(turn.W)));
            if (twist > most)
                (most, when) = (twist, step * Clock.StepSeconds);
            var along = Vector3.Normalize(hand.Position - forearm.Position);
            var fingers = hand.Rotation.Turn(-Vector3.UnitY);
            mostBend = MathF.Max(
                mostBend,
                float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(along, fingers), -1, 1)))
            );
            _world.Step();
        }

        output.WriteLine(
            $"{state}: the hand turns at most {most:0} degrees about the forearm, at {when:0.00} s, and bends {mostBend:0}"
        );
        Assert.True(most <= MostTwist, $"the hand turns {most:0} degrees about the forearm at {when:0.00} s");
        Assert.True(mostBend <= MostBend, $"the wrist bends {mostBend:0} degrees");
    }
}
