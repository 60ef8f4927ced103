/*
 * Checks how MovesAnimationDataDispatcher finds the recorded move that fits the fencer's current
 * animation, and how it counts animation frames. Fencer registers the records, builds a fencer
 * with the animator graph in Body and adds the dispatcher. A test then puts the animator in a
 * state by playing it or letting time run, and asks for the match. Records differ only in source
 * animation, blend and phase, as Record makes each one a jab.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using static S.AnimationId;

namespace Tavrel.Tests.Battle;

public sealed class DispatcherTests
{
    /// <summary>
    /// Each clip lasts one second, so seconds run equal the normalized time. The hooks report the
    /// animation id of the state entered, which ties it to a record's FromAnim.
    /// </summary>
    private const string Body = """
        components:
          - AnimEventProcessor
          - AnimEventDispatcher: {animEventProcessor: "@"}
          - Animator:
              graph:
                parameters: {StepDist: Float}
                states:
                  Idle: {hooks: [{StateChangeNotify: {stateInfo: {tag: Idle, id: AnimIdle}}}], clip: {length: 1, loops: true}}
                  MoveForward:
                    hooks: [{StateChangeNotify: {stateInfo: {tag: "", id: AnimMoveForward}}}]
                    blendBy: StepDist
                    blend: {0: {length: 1, loops: true}, 1: {length: 1, loops: true}}
        """;

    [Fact]
    public void A_step_s_attack_takes_the_record_of_the_nearest_blend_then_of_the_nearest_phase()
    {
        using var world = new TestWorld();
        var (fencer, dispatcher) = Fencer(
            world,
            Record(AnimMoveForward, blend: 0, phase: 0.7f),
            Record(AnimMoveForward, blend: 0.5f, phase: 0.2f),
            Record(AnimMoveForward, blend: 0.5f, phase: 0.7f),
            Record(AnimMoveForward, blend: 1, phase: 0.7f)
        );
        var animator = fencer.Fencer.Require<SportsmanConstructor>().Animator!;
        // Blend 0.6 is nearest to 0.5, which two records share; phase 0.75 then prefers 0.7 to
        // 0.2. The other records also have phase 0.7, so choosing by phase first could not single
        // out the right one.
        animator.SetFloat("StepDist", 0.6f);
        animator.Play("MoveForward");
        world.Run(0.75f);

        var found = dispatcher.GetMoveData(BattleActionType.Jab);

        Assert.Equal((0.5f, 0.7f), (found?.BlendParameter, found?.NormalizedTime));
    }

    [Fact]
    public void A_critical_attack_is_looked_up_as_its_plain_form_from_the_animation_being_left()
    {
        using var world = new TestWorld();
        var record = Record(AnimIdle, blend: 0, phase: 0);
        // The record for the other animation comes first, so simply taking the first jab would
        // fail.
        var (fencer, dispatcher) = Fencer(world, Record(AnimMoveForward, blend: 0, phase: 0), record);
        var critical = new BattleAction(
            new BattleActionDef
            {
                Type = BattleActionType.JabCritical,
                Slot = BattleActionSlot.SlotAttackCritical,
                Subset = BattleActionSubset.Attack,
                Critical = true,
            }
        );

        // Only plain jab records exist, so a match shows that JabCritical was looked up as Jab,
        // and the Idle record shows that the animation before the attack was used.
        fencer.Attack.RunAction(critical, startCooldown: false);

        Assert.Same(record, dispatcher.CurrentMoveData);
    }

    /// <summary>
    /// At 30 frames a second, 1.5 seconds is frame 45, not 15 again as it would be if the count
    /// restarted with each loop. One frame of leeway absorbs the stepping.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 15)]
    [InlineData(1.5f, 45)]
    public void The_frame_of_a_looping_animation_counts_on_past_its_end(float seconds, int frame)
    {
        using var world = new TestWorld();
        var (_, dispatcher) = Fencer(world);

        world.Run(seconds);

        Assert.InRange(dispatcher.GetCurrentAnimFrameNum(), frame - 1, frame + 1);
    }

    private static (FencerFixture, MovesAnimationDataDispatcher) Fencer(
        TestWorld world,
        params MoveRecordData[] records
    )
    {
        var data = new MovesAnimationData();
        data.ManRecords.AddRange(records);
        // The container is registered before the fencer and its dispatcher are created, so the
        // records are there when they are needed.
        ContainerHolder.Container.RegisterInstance(
            new SceneObject("Moves").Add<MovesAnimationDataContainer>(moves => moves.SetData(data))
        );
        var fencer = new FencerFixture(world, Body);
        var dispatcher = fencer.Fencer.Add<MovesAnimationDataDispatcher>();
        // One step lets the new components start and the animator enter Idle before a test uses
        // them.
        world.Step();
        return (fencer, dispatcher);
    }

    private static MoveRecordData Record(AnimationId from, float blend, float phase) =>
        new()
        {
            ActionType = BattleActionType.Jab,
            FromAnim = from,
            BlendParameter = blend,
            NormalizedTime = phase,
        };
}
