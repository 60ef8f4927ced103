using S;

namespace Tavrel;

// What a contact of the blade comes to, and the blocks of this fighter.
public sealed partial class PlayerAttack
{
    /// <summary>Seconds after a touch during which no contact of either fighter counts.</summary>
    [Authored]
    private float _cooldown = 0.15f;

    private float _lastIntersectionTime;

    public event Action? OnIntersectTarget;

    /// <summary>Carries the action that touched, and the hit box that it touched.</summary>
    public event Action<BattleAction?, Collider?>? OnDealDamage;

    public event Action? OnHitApproved;

    public event Action? OnPreBlock;

    public event Action? OnHitBlocked;

    public event Action? OnBlockBroken;

    public event Action? OnCanCounterAttack;

    public HitResult LastHitResult { get; private set; }

    /// <summary>This fighter touched less than the hit cooldown ago.</summary>
    public bool IsInCooldown => _cooldown > Time.Now - _lastIntersectionTime;

    /// <summary>Set by the round between rounds, and by an evasion.</summary>
    public bool IsInvulnerable { get; set; }

    public void PreBlock() => OnPreBlock?.Invoke();

    /// <summary>Breaks the block of the running action for the rest of it.</summary>
    public void ForceRemoveBlock()
    {
        if (CurrentActionData is not { } record)
            return;

        OnBlockBroken?.Invoke();
        record.ForceResetBlock();
    }

    /// <summary>The round has counted this fighter's touch.</summary>
    public void ConfirmHit() => OnHitApproved?.Invoke();

    /// <summary>This fighter's parry stopped the opponent's blade.</summary>
    public void OnBlockSuccessful()
    {
        _log?.Message("On Block success");
        if (_sharedLogic?.Defs.BattleActionsByType.GetValueOrDefault(BattleActionType.Parry) is { } parry)
            RoundLogic?.HitActions.Add(new BattleAction(parry));

        RecordBlock();
        BattleLog.Message(Owner.Root.Name + " successfully blocked hit");
        OnHitBlocked?.Invoke();
        if (_sportsman != null)
            _sportsman.Blocks++;

        RecordBlockContracts();
        BodyAnimator?.SetTrigger(DefenceSuccessTrigger);
        if (CurrentActionData is not { CurrentAction.Def.Type: BattleActionType.Remise } record)
            return;

        record.OnBlockSuccessfull();
        OnCanCounterAttack?.Invoke();
        TryExecuteAction(BattleActionSlot.SlotParry);
    }

    private void OnIntersect(Collider? hitBox)
    {
        if (CurrentActionData is not { } record || _sportsman?.Opponent?.Get<PlayerAttack>() is not { } opponent)
            return;

        OnIntersectTarget?.Invoke();
        var result =
            RoundLogic?.MovesInteractionRules?.ProcessHit(record.CurrentAction.Type, this, opponent) ?? HitResult.NULL;
        LastHitResult = result;
        OnHitResult?.Invoke(result);
        if (result == HitResult.HIT)
        {
            RecordScoringHit();
            _log?.Message("On Intersect");
            BattleLog.Message(Owner.Root.Name + " deals hit");
            _lastIntersectionTime = Time.Now;
            OnDealDamage?.Invoke(_damager?.UsedBattleAction, hitBox);
            _backJump?.Jump();
            opponent.BackJump?.Jump();
        }
        else if (record.IsLastAttack)
        {
            _backJump?.Jump();
        }
    }
}
