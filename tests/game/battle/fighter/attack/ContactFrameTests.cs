/*
 * Compares a predicted touch with a real one. An attack is run against a standing opponent and the
 * blade's frame data is recorded step by step until it touches; then CurrentActionPredictedData is
 * asked, from that record alone, at which frame the move would land. The two indices may differ by
 * one at most.
 */
using S;
using Tavrel.AttackMovesData;
using static S.BattleActionType;

namespace Tavrel.Tests;

public sealed class ContactFrameTests : ExchangeTest
{
    [Theory]
    [InlineData(Jab, 2.2f)]
    [InlineData(Lunge, 3.7f)]
    [InlineData(Doublet, 2.5f)]
    public void The_recorded_blade_foretells_the_frame_of_the_touch_to_within_one(BattleActionType attack, float gap)
    {
        Stand(gap);
        var dispatcher = Mediator.Player.Owner.Require<MovesAnimationDataDispatcher>();
        // Taken before the move starts, because a clip may carry the fencer forward while the
        // frames and the forecast must share one origin.
        var (position, rotation) = (Mediator.Player.Transform.Position, Mediator.Player.Transform.Rotation);
        var record = new MoveRecordData { ActionType = attack };
        var touched = false;
        Attacker.Damager!.OnIntersect += _ => touched = true;

        // The frames are marked as the recorder marks them, by the clip's hit window; the touch itself closes it.
        var damaging = false;
        var markers = Mediator.Player.BodyConstructor!.AnimEventDispatcher!;
        markers.OnHitStart += _ => damaging = true;
        markers.OnHitEnd += () => damaging = false;

        Attacker.RunAction(Move(Mediator.Player, attack), startCooldown: false);
        for (var step = 0; step < 3 * Clock.StepsPerSecond && !touched; step++)
        {
            World.Step();
            var frame = dispatcher.GetCurrentAttackFrameData(position, rotation);
            frame.State = damaging ? MoveFrameState.FrameDamage : MoveFrameState.FrameNotActive;
            Sample(record, frame);
        }

        // The loop stops on the step of the touch, so the last entry recorded is the touching one.
        var touchedAt = touched ? record.Frames.Count - 1 : -1;

        var foretold = new CurrentActionPredictedData(null, dispatcher, Mediator.Opponent).IsMoveEffecient(
            record,
            Mediator.Opponent,
            position,
            rotation
        );
        // A move that never touched leaves -1 and fails here, before the forecast is compared with
        // a meaningless index.
        Assert.InRange(touchedAt, 1, int.MaxValue);
        Assert.InRange(foretold, touchedAt - 1, touchedAt + 1);
    }

    // As the recorder keeps them: one entry for each frame of the animation playing.
    private static void Sample(MoveRecordData record, MoveFrameData frame)
    {
        // Several steps can show the same animation frame; the later sample replaces the earlier
        // one, so indices count animation frames and not steps. An empty record does not match the
        // pattern, and its first frame is simply added.
        if (record.Frames is [.., var last] && last.FrameNum == frame.FrameNum && last.AnimId == frame.AnimId)
            record.Frames.RemoveAt(record.Frames.Count - 1);

        record.Frames.Add(frame);
    }
}
