using S;
using Tavrel.AttackMovesData;

namespace Tavrel;

/// <summary>How the computer fencer meets an attack: it predicts the touch, then parries at the right frame or counters.</summary>
public sealed partial class AIDecisionSimple
{
    // Animation frames before the predicted touch at which the parry is let go.
    private const int ParryLeadFrames = 10;
    private const float CounterAttackWait = 1f;
    private const float NoRoomToVolt = 0.2f;

    private CurrentActionPredictedData? _prediction;
    private Timer? _beatTimer;
    private int _framesSinceOpponentAction;
    private int _lastOpponentFrame = -1;
    private bool _isLateAnswer;

    public override void ChooseDefenceAction(BattleAction? action)
    {
        if (_opponentMoves == null)
            return;

        _prediction = new CurrentActionPredictedData(action, _opponentMoves, Owner);
        var isLate = _isLateAnswer;
        _isLateAnswer = false;
        var draw = Draw();
        var isFeintAgain =
            action?.Def?.Family == BattleActionFamily.ActionFeint
            && Owner.LastActionHittedMe == BattleActionFamily.ActionFeint;
        if (IsCannotDefend() || isFeintAgain || IsParryCoolingDown())
            draw = 0;

        var isBeating = draw < CurrentAiBehavior.ChanceToBeatOppAttack;
        if (_prediction.GetPredictedFramesToReceiveDamage() != -1)
        {
            if (isBeating && TryBeatLandingAttack(isLate))
                return;

            TryDefend(isLate);
            return;
        }

        if (isBeating)
            AwaitToBeat();
    }

    public override void AwaitForDefenceAction()
    {
        var frame = _opponentMoves?.GetCurrentAnimFrameNum() ?? -1;
        if (frame != _lastOpponentFrame)
        {
            _framesSinceOpponentAction++;
            _lastOpponentFrame = frame;
        }

        var framesToDamage = _prediction?.GetPredictedFramesToReceiveDamage() ?? 0;
        if (_framesSinceOpponentAction >= framesToDamage - ParryLeadFrames)
            Owner.ApproveDefenceAction();
    }

    public override void ExecuteDefenceAction()
    {
        if (_opponentAttack?.CurrentAction == null)
            Debug.LogWarning("Opponent action is null, when AI want to defence");

        if (_ownAttack?.CurSabreState is { } sabre && sabre != SabreState.NULL)
        {
            Owner.PerformAction(BattleActionSlot.SlotAttack);
            return;
        }

        GameBBMediator.BattleEventsLog.Message("AI is in parry");
        Owner.PerformAction(BattleActionSlot.SlotParry);
    }

    /// <summary>No parry at all, or a volt with no room behind to leap into.</summary>
    private bool IsCannotDefend()
    {
        if (Owner.GetSlotAction(BattleActionSlot.SlotParry) is not { } parry)
            return true;

        return parry.Def?.Family == BattleActionFamily.ActionVolt && Owner.RelativePositionOnTrack < NoRoomToVolt;
    }

    private bool IsParryCoolingDown()
    {
        if (Owner.GetSlotAction(BattleActionSlot.SlotParry) is not { } parry)
            return false;

        foreach (var cooldown in _ownAttack?.ActiveActionCooldowns ?? [])
        {
            if (cooldown.Action == parry && cooldown.TimeLeft > 0)
                return true;
        }

        return false;
    }

    /// <summary>Meets an attack that began while the fencer was busy with a move of its own, from where it has got to.</summary>
    private void AnswerLate()
    {
        _isLateAnswer = true;
        Owner.OnOpponentAttack();
        _isLateAnswer = false;
    }

    // The counter must land before the attacker's blade is even active.
    private bool TryBeatLandingAttack(bool isLate)
    {
        var attackFrames = OwnFramesBeforeDamage(BattleActionSlot.SlotAttack);
        var feintFrames = OwnFramesBeforeDamage(BattleActionSlot.SlotFeint);
        if (attackFrames >= (_prediction?.GetPredictedFramesBeforeDamagerActive() ?? 0) - 1)
            return false;

        var slot = attackFrames >= feintFrames ? BattleActionSlot.SlotFeint : BattleActionSlot.SlotAttack;
        return CheckAndTryExecuteCounterAttack(slot, skipToCurrent: isLate);
    }

    private void TryDefend(bool isLate)
    {
        // Waiting for a parry that is still cooling down would stand still under the touch.
        if (IsParryCoolingDown())
        {
            GameBBMediator.BattleEventsLog.Message("Parry is not ready");
            return;
        }

        if (Draw() > CurrentAiBehavior.ChanceOfBlocking)
        {
            GameBBMediator.BattleEventsLog.Message("Block failed");
            return;
        }

        _framesSinceOpponentAction = isLate ? FramesAlreadyPlayed() : 0;
        _lastOpponentFrame = -1;
        Owner.ToggleDefenceAction();
    }

    // A move that will not land is waited out, and countered once it has had its time.
    private void AwaitToBeat()
    {
        StopBeatTimer();
        if (_updates != null)
        {
            _beatTimer = new Timer(_updates, CounterAttackWait, OnBeatWaitOver);
            _beatTimer.Run();
        }

        Owner.AwaitCounterAttack();
    }

    // The frames of the opponent's record that its animation has passed; 0 when it is not yet in the record.
    private int FramesAlreadyPlayed()
    {
        if (_prediction?.MoveRecord is not { } record || _opponentMoves == null)
            return 0;

        var (current, isInTransition) = (_opponentMoves.GetCurrentAnimFrameNum(), _opponentMoves.IsInTransition());
        for (var index = 0; index < record.Frames.Count; index++)
        {
            if (IsAtCurrentFrame(record, record.Frames[index], isInTransition, current))
                return index;
        }

        return 0;
    }

    private void OnBeatWaitOver()
    {
        StopBeatTimer();
        if (
            !CheckAndTryExecuteCounterAttack(BattleActionSlot.SlotAttack, skipToCurrent: true)
            && !CheckAndTryExecuteCounterAttack(BattleActionSlot.SlotFeint, skipToCurrent: true)
        )
            Owner.ToggleIdleBehaviour();
    }

    private void StopBeatTimer()
    {
        _beatTimer?.Stop();
        _beatTimer?.Dispose();
        _beatTimer = null;
    }
}
