using S;

namespace Tavrel;

/// <summary>What the computer fencer's decisions ask about distances, the piste and its own moves.</summary>
public sealed partial class AISportsman
{
    // The window above the desired distance in which an attack may start.
    private const float AttackDistanceMargin = 0.2f;
    private const float CorneredAttackPosition = 0.2f;
    private const float CorneredDefencePosition = 0.05f;
    private const float CornerSymmetryTolerance = 0.1f;

    public float RealDistance => Opponent == null ? 0 : Math.Abs(Transform.Position.X - Opponent.Transform.Position.X);

    /// <summary>0 at the computer's own end of the piste, 1 at the far end.</summary>
    public float RelativePositionOnTrack => Aligner?.RelativePosition() ?? 0;

    /// <summary>−1 to back away, 1 to advance, 0 to stay.</summary>
    public int MoveDirection
    {
        get
        {
            if (!CurrentBehaviourPreset.IsCanMove || _decision == null)
                return 0;

            var (desired, real) = (_decision.DesiredDistance, RealDistance);
            return desired > real ? -1
                : desired < real ? 1
                : 0;
        }
    }

    public bool IsAttackDistanceValid
    {
        get
        {
            if (!CurrentBehaviourPreset.IsCanMove)
                return true;

            if (_decision == null)
                return false;

            var real = RealDistance;
            var isFarEnough =
                real > _decision.MinimalDesiredDistance || RelativePositionOnTrack < CorneredAttackPosition;
            return isFarEnough && real < _decision.DesiredDistance + AttackDistanceMargin;
        }
    }

    public bool IsDefenceDistanceValid
    {
        get
        {
            if (!CurrentBehaviourPreset.IsCanMove)
                return true;

            if (_decision == null)
                return false;

            var real = RealDistance;
            var maximum = SportsmanMovement.MaxDistanceToOpponent;
            return (real > _decision.DesiredDistance && real < maximum)
                || RelativePositionOnTrack < CorneredDefencePosition;
        }
    }

    /// <summary>Backed against its own end, near enough to the opponent to be pressed.</summary>
    public bool IsInCornerAndDefending
    {
        get
        {
            if (Aligner is not { } aligner)
                return false;

            var (own, opponent, x) = (aligner.MyMoveRestrictionX, aligner.OppMoveRestrictionX, aligner.Position.X);
            var limit = own - CornerRestriction * Math.Sign(own - opponent);
            var depth = Math.Abs(own) - Math.Abs(opponent);
            var isOutward = depth > 0 || Math.Abs(depth) < CornerSymmetryTolerance;
            var cornered = isOutward == (limit >= 0) ? x >= limit : x <= limit;
            return cornered && aligner.DistanceBetweenOpponents < (_originalPreset?.MaxDefenceDistance ?? 0);
        }
    }

    private AnimatorAligner? Aligner => (BodyConstructor ?? Get<SportsmanConstructor>())?.AnimatorAligner;

    /// <summary>A move of that type among the card moves, the critical one aside.</summary>
    public bool HasBattelAction(BattleActionType type) =>
        CardSetEffectsContainer.BattleActions.ActionDefs.Any(def =>
            def != null && def.Type == type && def.Slot != BattleActionSlot.SlotAttackCritical
        );

    /// <summary>Writes the two distance flags of the decision machine.</summary>
    public void UpdateDistances()
    {
        if (_logicHolder == null)
            return;

        _logicHolder.Fsm.IsAttackDistanceValid = IsAttackDistanceValid;
        _logicHolder.Fsm.IsDefenceDistanceValid = IsDefenceDistanceValid;
    }
}
