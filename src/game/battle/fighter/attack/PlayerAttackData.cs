using S;

namespace Tavrel;

/// <summary>
/// The action that a fighter is performing, followed through the markers of its clip: the hit windows, the block
/// window and its end. It lives from the start of the action until the action ends, is replaced or is cancelled.
/// </summary>
public sealed class PlayerAttackData
{
    private static readonly string[] QueuedMarkers =
    [
        "StartSecondPartTimer",
        "HitEnd",
        "AttackComplete",
        "BlockComplete",
        "BlockStart",
        "BlockEnd",
        "CanInterruptByAction",
    ];

    private readonly AnimEventDispatcher? _dispatcher;
    private readonly PlayerAttack _owner;
    private readonly int _maxAttacksPerAction;
    private bool _isBlockAvailable = true;
    private int _currentAttackNum;
    private bool _isSubscribed;

    public PlayerAttackData(BattleAction action, PlayerAttack owner, AnimEventDispatcher? dispatcher)
    {
        (CurrentAction, _owner, _dispatcher) = (action, owner, dispatcher);
        BeginTimestamp = owner.World.Time.Now;
        _maxAttacksPerAction = action.Type == BattleActionType.Doublet ? 2 : 1;
        Subscribe();
    }

    public BattleAction CurrentAction { get; }

    /// <summary>Game time at which the action started.</summary>
    public float BeginTimestamp { get; }

    /// <summary>A parry with a riposte has stopped the blade, so the riposte may be asked for.</summary>
    public bool CounterAttackAllowed { get; private set; }

    /// <summary>A hit window has closed, so the end of the clip may now end the attack.</summary>
    public bool IsWaitingAttackEnd { get; private set; }

    public bool IsInBlock { get; private set; }

    /// <summary>The clip has reached the point from which another action may replace this one.</summary>
    public bool IsCanInterruptByAction { get; private set; }

    /// <summary>Every hit window of the action has opened: one, or two for a doublet.</summary>
    public bool IsLastAttack => _currentAttackNum >= _maxAttacksPerAction;

    /// <summary>The block is broken, and stays so for the rest of the action.</summary>
    public void ForceResetBlock() => (_isBlockAvailable, IsInBlock) = (false, false);

    public void OnBlockSuccessfull() => (CounterAttackAllowed, IsCanInterruptByAction) = (true, false);

    /// <summary>Drops the markers of this action that are still to come, and stops listening.</summary>
    public void CleanUp()
    {
        if (_dispatcher?.AnimEventProcessor is { } processor)
        {
            foreach (var marker in QueuedMarkers)
                processor.RemoveEvents(marker);
        }

        UnsubscribeFromEvents();
    }

    public void UnsubscribeFromEvents()
    {
        if (!_isSubscribed || _dispatcher == null)
            return;

        _isSubscribed = false;
        _dispatcher.OnBlockComplete -= BlockComplete;
        _dispatcher.OnBlockStart -= BlockStart;
        _dispatcher.OnBlockEnd -= BlockEnd;
        _dispatcher.OnCanInterruptByAction -= CanInterruptByAction;
        _dispatcher.OnHitStart -= HitStart;
        _dispatcher.OnHitEnd -= HitEnd;
        _dispatcher.OnAttackComplete -= AttackComplete;
    }

    private void Subscribe()
    {
        if (_dispatcher == null)
            return;

        var subset = CurrentAction.Def?.Subset ?? BattleActionSubset.SubsetNone;
        if (_owner.CurSabreState == SabreState.DEFENDING || subset == BattleActionSubset.Defence)
        {
            _dispatcher.OnBlockComplete += BlockComplete;
            _dispatcher.OnBlockStart += BlockStart;
            _dispatcher.OnBlockEnd += BlockEnd;
            _dispatcher.OnCanInterruptByAction += CanInterruptByAction;
        }
        else if (subset is BattleActionSubset.Attack or BattleActionSubset.SafeAttack)
        {
            _dispatcher.OnHitStart += HitStart;
            _dispatcher.OnHitEnd += HitEnd;
            _dispatcher.OnAttackComplete += AttackComplete;
            if (subset == BattleActionSubset.SafeAttack)
            {
                _dispatcher.OnBlockStart += BlockStart;
                _dispatcher.OnBlockEnd += BlockEnd;
            }
        }
        else
        {
            EngineLog.Error($"Action {CurrentAction.Type} subset is None");
            return;
        }

        _isSubscribed = true;
    }

    private void BlockStart()
    {
        if (_isBlockAvailable)
            IsInBlock = true;
    }

    private void BlockEnd() => IsInBlock = false;

    private void CanInterruptByAction()
    {
        IsCanInterruptByAction = true;
        _owner.ActionCanBeInterrupted();
    }

    private void HitStart(float timestamp)
    {
        _currentAttackNum++;
        _owner.OnHitStart(timestamp);
    }

    private void HitEnd()
    {
        IsWaitingAttackEnd = true;
        _owner.OnHitEnd();
    }

    private void AttackComplete()
    {
        _owner.OnAttackComplete();
        UnsubscribeFromEvents();
    }

    private void BlockComplete()
    {
        _owner.OnBlockComplete();
        UnsubscribeFromEvents();
    }
}
