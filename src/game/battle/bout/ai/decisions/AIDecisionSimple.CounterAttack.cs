using System.Numerics;
using S;
using Tavrel.AttackMovesData;

namespace Tavrel;

/// <summary>Whether a counter-attack lands first, found by playing both recorded moves against each other frame by frame.</summary>
public sealed partial class AIDecisionSimple
{
    // The own blade is taken a little short and the opponent's a little long, so the counter errs on the safe side.
    private const float OwnBladeShare = 0.9f;
    private const float OpponentBladeShare = 1.1f;

    /// <summary>Starts the counter from the slot when it would land; its effect is always judged by the attack slot's move.</summary>
    private bool CheckAndTryExecuteCounterAttack(BattleActionSlot slot, bool skipToCurrent)
    {
        if (!IsCounterMoveEffective(BattleActionSlot.SlotAttack, skipToCurrent))
            return false;

        if (Actions?.GetActionBySlot(Owner, slot) is not { } action)
            return false;

        (_actionToExecute, _slotToExecute) = (action, slot);
        Owner.ExecuteCounterAttack();
        return true;
    }

    /// <summary>The recorded frames before the move's blade is first active; the largest int when there is no such move.</summary>
    private int OwnFramesBeforeDamage(BattleActionSlot slot)
    {
        if (OwnRecord(slot) is not { } record)
            return int.MaxValue;

        var frames = record.Frames;
        for (var index = 0; index < frames.Count; index++)
        {
            if (frames[index].State != MoveFrameState.FrameNotActive)
                return index;
        }

        return frames.Count;
    }

    private MoveRecordData? OwnRecord(BattleActionSlot slot) =>
        Actions?.GetActionBySlot(Owner, slot)?.Def is { } def
            ? Owner.Get<MovesAnimationDataDispatcher>()?.GetMoveData(def.Type)
            : null;

    private bool IsCounterMoveEffective(BattleActionSlot slot, bool skipToCurrent)
    {
        if (IsCannotDefend())
            return true;

        if (
            _prediction?.MoveRecord is not { } theirs
            || OwnRecord(slot) is not { } ours
            || Opponent is not { } opponent
        )
            return false;

        var boxes = new HitBoxPoses(opponent, Owner);
        try
        {
            return Simulate(theirs, ours, opponent, skipToCurrent, boxes);
        }
        finally
        {
            boxes.Restore();
        }
    }

    private bool Simulate(
        MoveRecordData theirs,
        MoveRecordData ours,
        Sportsman opponent,
        bool skipToCurrent,
        HitBoxPoses boxes
    )
    {
        var currentFrame = _opponentMoves?.GetCurrentAnimFrameNum() ?? -1;
        var isInTransition = _opponentMoves?.IsInTransition() ?? false;
        // The opponent's record is laid where its move began: its root has travelled with the move since.
        var (theirAt, theirFacing) = _opponentMoves is { } moves
            ? (moves.StartAttackPosition, moves.StartAttackRotation)
            : (opponent.Transform.Position, opponent.Transform.Rotation);
        var ourStart = Owner.Transform;
        if (
            skipToCurrent
            && !theirs.Frames.Exists(frame => IsAtCurrentFrame(theirs, frame, isInTransition, currentFrame))
        )
            return ReachesStanding(ours, opponent, ourStart);

        var (i, j) = (0, 0);
        while (i < theirs.Frames.Count || j < ours.Frames.Count)
        {
            var theirFrame = theirs.Frames[Math.Min(i, theirs.Frames.Count - 1)];
            var their = new AttackMoveDataConverted(theirAt, theirFacing, theirFrame);
            i++;
            if (
                skipToCurrent
                && i < theirs.Frames.Count
                && !IsAtCurrentFrame(theirs, theirFrame, isInTransition, currentFrame)
            )
                continue;

            var our = new AttackMoveDataConverted(
                ourStart.Position,
                ourStart.Rotation,
                ours.Frames[Math.Min(j, ours.Frames.Count - 1)]
            );
            boxes.Place(their, our);
            if (opponent.IsRayWillHitMe(our.WeaponRootPos, our.WeaponTipPos, OwnBladeShare))
                return true;

            j++;
            if (
                i < theirs.Frames.Count
                && Owner.IsRayWillHitMe(their.WeaponRootPos, their.WeaponTipPos, OpponentBladeShare)
            )
                return false;
        }

        return false;
    }

    // The opponent's move is over, so it no longer stands in the record's last pose: the counter is tested
    // against the opponent where it really is.
    private static bool ReachesStanding(MoveRecordData ours, Sportsman opponent, Transform ourStart)
    {
        foreach (var frame in ours.Frames)
        {
            var our = new AttackMoveDataConverted(ourStart.Position, ourStart.Rotation, frame);
            if (opponent.IsRayWillHitMe(our.WeaponRootPos, our.WeaponTipPos, OwnBladeShare))
                return true;
        }

        return false;
    }

    private static bool IsAtCurrentFrame(
        MoveRecordData record,
        MoveFrameData frame,
        bool isInTransition,
        int currentFrame
    ) => frame.AnimId == record.ToAnim && frame.IsInTransition == isInTransition && frame.FrameNum >= currentFrame;

    /// <summary>The four hit boxes moved for a simulation, and put back afterwards.</summary>
    private readonly struct HitBoxPoses(Sportsman opponent, Sportsman own)
    {
        private readonly Transform? _theirHead = opponent.BodyConstructor?.HeadHitBox?.Transform;
        private readonly Transform? _theirChest = opponent.BodyConstructor?.ChestHitBox?.Transform;
        private readonly Transform? _ourHead = own.BodyConstructor?.HeadHitBox?.Transform;
        private readonly Transform? _ourChest = own.BodyConstructor?.ChestHitBox?.Transform;
        private readonly Vector3 _theirHeadAt = opponent.BodyConstructor?.HeadHitBox?.Transform.Position ?? default;
        private readonly Vector3 _theirChestAt = opponent.BodyConstructor?.ChestHitBox?.Transform.Position ?? default;
        private readonly Vector3 _ourHeadAt = own.BodyConstructor?.HeadHitBox?.Transform.Position ?? default;
        private readonly Vector3 _ourChestAt = own.BodyConstructor?.ChestHitBox?.Transform.Position ?? default;

        public void Place(AttackMoveDataConverted their, AttackMoveDataConverted our)
        {
            Move(_theirHead, their.HeadHitBoxPos);
            Move(_theirChest, their.ChestHitBoxPos);
            Move(_ourHead, our.HeadHitBoxPos);
            Move(_ourChest, our.ChestHitBoxPos);
        }

        public void Restore()
        {
            Move(_theirHead, _theirHeadAt);
            Move(_theirChest, _theirChestAt);
            Move(_ourHead, _ourHeadAt);
            Move(_ourChest, _ourChestAt);
        }

        private static void Move(Transform? box, Vector3 position)
        {
            if (box != null)
                box.Position = position;
        }
    }
}
