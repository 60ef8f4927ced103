/*
 * Checks how AnimatorAligner passes a clip's travel on to the fighter when there is no bout. The
 * animator and the aligner sit on the child Body, while the fighter is its parent.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class AnimatorAlignerTests : IDisposable
{
    private const string Fighter = """
        name: Fighter
        children:
          - name: Body
            components:
              - Animator:
                  graph:
                    states:
                      Leap: {clip: {length: 1, loops: true, tracks: {travel: [[0, 0], [1, [0, 0.5, 1], linear]]}}}
              - AnimatorAligner
        """;

    private readonly TestWorld _world = new();

    public AnimatorAlignerTests() => GameInitState.InitComplete = true;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Away_from_the_piste_the_clips_carry_the_fighter_as_they_are()
    {
        var fighter = _world.Spawn(Fighter);

        _world.Run(1);

        // One loop of the clip travels (0, 0.5, 1) in a second. The parent takes the whole of it
        // and the body stays at its local origin.
        Near.Equal(new Vector3(0, 0.5f, 1), fighter.Transform.Position, 0.02f);
        Assert.Equal(Vector3.Zero, fighter.Children[0].Transform.LocalPosition);
    }

    [Fact]
    public void A_fighter_held_by_another_object_is_not_moved()
    {
        var holder = new SceneObject("Holder");
        // The same fighter and clip, but spawned under a holder, which is what keeps the travel
        // from being applied.
        var fighter = _world.Template(Fighter).Spawn(holder);

        _world.Run(1);

        Assert.Equal(Vector3.Zero, fighter.Transform.LocalPosition);
    }
}
