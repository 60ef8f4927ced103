/*
 * Decides whether a press may start an action, and starts it. OnReceiveInput hands the slot to
 * TryExecuteAction, which checks the battle, the running action, the jump back and the cooldowns
 * before it calls RunAction. A press that fails during an action may be kept in _rememberedInput,
 * a single place where a newer press replaces the older, until TryExecuteRememberedAction uses it
 * up. RunAction itself checks nothing, so a caller such as SideStep goes past all these tests.
 */
using S;

namespace Tavrel;

// Which presses start an action, and how an action starts.
public sealed partial class PlayerAttack
{
    /// <summary>Takes a press from the fighter's input; the main player's rejected press is kept for a moment.</summary>
    public void OnReceiveInput(BattleActionSlot slot)
    {
        // The press is tried first, whoever made it. A rejected one is kept only while an action
        // blocks it, so a press refused for a cooldown alone, with nothing running, is forgotten.
        if (TryExecuteAction(slot) || !IsMainPlayer || !IsActionActive || (RoundLogic?.IsTutorial() ?? false))
            return;

        _rememberedInput = new RememberedInput(slot, Time.Now);
    }

    /// <summary>Starts the fighter's action of the slot, unless something stands in its way.</summary>
    public bool TryExecuteAction(BattleActionSlot slot)
    {
        // A missing mediator fits both negated patterns, so it is refused like a battle that is
        // neither in fight nor in training.
        if (_mediator is not { IsInFight: true } and not { IsInTraining: true } || IsPaused)
            return false;

        if (IsActionActive && CurrentActionData is { } active)
        {
            BattleLog.Message($"{Who} {slot} rejected, because {active.CurrentAction.Type} is active");
            _log?.Message($"Input {slot} rejected, because {active.CurrentAction.Type} is active");
            OnPressTooSoon?.Invoke(slot);
            return false;
        }

        if (_backJump is { IsJumpingBack: true })
        {
            BattleLog.Message($"{Who} {slot} rejected, because jump back is active");
            return false;
        }

        if (
            _sportsman == null
            || RoundLogic?.BattleActionDispatcher?.GetActionBySlot(_sportsman, slot) is not { } action
        )
            return false;

        // Reached only when the running action may be replaced. A parry press can turn into the
        // riposte here, before the checks below, so that the type and cooldown tests judge the
        // action that would really start.
        if (CurrentActionData is { } running)
        {
            if (
                slot == BattleActionSlot.SlotParry
                && running.CounterAttackAllowed
                && _constructor?.AnimEventDispatcher?.AnimTag == "Parry"
            )
            {
                if (CurSabreState != SabreState.NULL)
                    return false;

                if (action.Def == null || _sportsman.FindAction(action.Def.CounterAttackAction) is not { } riposte)
                    return false;

                BattleLog.Message($"{Who} {BattleActionSlot.SlotParry} is counter attack");
                action = riposte;
            }

            if (running.CurrentAction.Type == action.Type)
            {
                _log?.Message($"Input {slot} rejected; same action is playing now");
                return false;
            }
        }

        foreach (var cooldown in _activeActionCooldowns)
        {
            if (cooldown.Action != action)
                continue;

            OnPressTooSoon?.Invoke(slot);
            return false;
        }

        RunAction(action, startCooldown: true);
        return true;
    }

    /// <summary>Gives the press kept from a rejected input one more try, if it is recent enough, and forgets it.</summary>
    public void TryExecuteRememberedAction()
    {
        if (_rememberedInput is not { } remembered)
            return;

        // Forgotten before the try, so each kept press gets only one. The try skips OnReceiveInput
        // and a rejection is not kept again. A press made at 10.0 is still tried at 10.2, but
        // dropped at 10.4.
        _rememberedInput = null;
        if (Time.Now - remembered.Timestamp < DELAY_TO_REMEMBER_INPUT)
            TryExecuteAction(remembered.Slot);
    }

    public void DebugInputAction(BattleActionSlot slot) => TryExecuteAction(slot);

    /// <summary>Starts the action whatever runs now; the old record is dropped without an end.</summary>
    public void RunAction(BattleAction action, bool startCooldown)
    {
        RecordActionStart(action);
        // Set before the type name is worked out below, which reads this flag to decide whether to
        // strip "Critical".
        if (action.Def?.Slot == BattleActionSlot.SlotAttackCritical)
            action.Def.Critical = true;

        CurrentActionData?.CleanUp();
        CurrentActionData = new PlayerAttackData(action, this, _constructor?.AnimEventDispatcher);
        var typeName = action.Type.ToString();
        BattleActionTypeName = action.Def is { Critical: true }
            ? typeName.Replace("Critical", "", StringComparison.Ordinal)
            : typeName;

        OnPreActionRun?.Invoke(action);
        // Lifts the block left by an earlier cancel; without this OnHitStart would ignore the new
        // action's marker.
        _isActionCancelled = false;
        var fsm = _characterFsmHolder?.Fsm;
        // Named before the execute or restart event, so that their listeners find the new state
        // name on the machine.
        if (fsm != null)
            fsm.BattleActionType = AnimatorStateName(action);

        if (fsm?.state == CharacterFSM.FsmState.Attack)
            OnActionRestart?.Invoke();
        else
            OnActionExecute?.Invoke();

        // StartCooldown may still decline, as it does in sabre bouts and tutorials.
        if (startCooldown && _sportsman != null)
            StartCooldown(action, _sportsman);

        _usedBattleActions.Add(action);
        OnActionRun?.Invoke(action);
    }

    // In a sabre bout the clip follows the right of way, not the button.
    private string AnimatorStateName(BattleAction action) =>
        CurSabreState switch
        {
            SabreState.DEFENDING when action.Def?.Slot == BattleActionSlot.SlotAttack => "Parry",
            SabreState.DEFENDING when action.Def?.Slot == BattleActionSlot.SlotFeint => "Remise",
            SabreState.DEFENDING => action.Type.ToString(),
            SabreState.ATTACKING => "Jab",
            _ => BattleActionTypeName,
        };
}
