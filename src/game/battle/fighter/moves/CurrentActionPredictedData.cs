using System.Numerics;
using S;

namespace Tavrel.AttackMovesData;

/// <summary>
/// Foresees an opponent's action from its recording: the recorded blade, laid onto the pose from which the action
/// began, is cast frame by frame against the owner's hit boxes where they stand now.
/// </summary>
public sealed class CurrentActionPredictedData
{
    // Between two frames the blade is tested at least this often along the tip's path, in metres.
    private const float SubStepDistance = 0.1f;
    private const float FastSpeed = 1.0f;
    private const float FastReach = 1.4f;
    private const float NormalReach = 1.1f;

    private readonly Sportsman _owner;
    private readonly int _predictedFramesToReceiveDamage;
    private readonly int _predictedFramesBeforeDamagerActive;
    private readonly AttackMoveIngameDebug? _attackMoveIngameDebug;

    /// <param name="action">Not read: the record is the one that the attacker's dispatcher chose.</param>
    public CurrentActionPredictedData(
        BattleAction? action,
        MovesAnimationDataDispatcher opponentMoveDispatcher,
        Sportsman owner,
        AttackMoveIngameDebug? debug = null
    )
    {
        (_owner, _attackMoveIngameDebug) = (owner, debug);
        var (position, rotation) = (
            opponentMoveDispatcher.StartAttackPosition,
            opponentMoveDispatcher.StartAttackRotation
        );
        MoveRecord = opponentMoveDispatcher.CurrentMoveData;
        if (MoveRecord == null)
        {
            EngineLog.Warning("No predicted data");
            return;
        }

        _predictedFramesToReceiveDamage = IsMoveEffecient(MoveRecord, owner, position, rotation);
        if (_predictedFramesToReceiveDamage < 1)
            return;

        foreach (var frame in MoveRecord.Frames)
        {
            if (frame.State != MoveFrameState.FrameNotActive)
                break;

            _predictedFramesBeforeDamagerActive++;
        }
    }

    /// <summary>The attacker's record for the action, or null when it has none.</summary>
    public MoveRecordData? MoveRecord { get; }

    /// <summary>Recorded frames until the blade would touch the owner, or -1 when it would not; 0 without a record.</summary>
    public int GetPredictedFramesToReceiveDamage() => _predictedFramesToReceiveDamage;

    /// <summary>Recorded frames before the blade becomes active; 0 unless a touch is foreseen at frame 1 or later.</summary>
    public int GetPredictedFramesBeforeDamagerActive() => _predictedFramesBeforeDamagerActive;

    /// <summary>
    /// The first damaging frame at or after the first frame whose blade, pointing at the target, reaches one of its
    /// hit boxes; -1 when there is none. Frames before the damage only arm the prediction.
    /// </summary>
    public int IsMoveEffecient(
        MoveRecordData moveData,
        Sportsman target,
        Vector3 initialPosition,
        Quaternion initialRotation
    )
    {
        var armed = false;
        var frames = moveData.Frames;
        var forward = target.Transform.Forward;
        for (var index = 0; index < frames.Count; index++)
        {
            var frame = frames[index];
            var isDamage = frame.State == MoveFrameState.FrameDamage;
            if (armed && isDamage)
                return index;

            var present = new AttackMoveDataConverted(initialPosition, initialRotation, frame);
            var direction = (present.WeaponTipPos - present.WeaponRootPos).Direction();
            if (Vector3.Dot(direction, forward) > 0)
                continue;

            if (CheckAndStoreRay(present.WeaponRootPos, present.WeaponTipPos, target))
            {
                if (isDamage)
                    return index;

                armed = true;
                continue;
            }

            if (index < 1)
                continue;

            var previous = new AttackMoveDataConverted(initialPosition, initialRotation, frames[index - 1]);
            var travel = Vector3.Distance(previous.WeaponTipPos, present.WeaponTipPos);
            if (travel <= SubStepDistance)
                continue;

            var steps = (int)(travel / SubStepDistance) + 1;
            for (var step = 1; step < steps; step++)
            {
                var share = (float)step / steps;
                var root = Vector3.Lerp(previous.WeaponRootPos, present.WeaponRootPos, share);
                var tip = Vector3.Lerp(previous.WeaponTipPos, present.WeaponTipPos, share);
                if (!CheckAndStoreRay(root, tip, target))
                    continue;

                if (isDamage)
                    return index;

                armed = true;
                break;
            }
        }

        return -1;
    }

    /// <summary>Shows the rays that the prediction tested, when it was given a store for them.</summary>
    public void DrawDebugInfo() => _attackMoveIngameDebug?.Draw();

    /// <summary>The recorded blade, a little longer, against the target's hit boxes; longer still when the owner is fast.</summary>
    public bool CheckAndStoreRay(Vector3 weaponRoot, Vector3 weaponTip, Sportsman target)
    {
        var reach = _owner is AISportsman { CurrentSpeed: > FastSpeed } ? FastReach : NormalReach;
        var hits = target.IsRayWillHitMe(weaponRoot, weaponTip, reach);
        _attackMoveIngameDebug?.StoreRay(weaponRoot, weaponTip, hits);
        return hits;
    }
}
