/*
 * Listens to the player's attack cooldowns and reacts only to those of the critical slot: the end
 * of one spawns an effect from the pool, and the start of the next returns it. Subscription
 * follows the enabled state, and SafeStart covers an enabling that came before initialization. The
 * effect field doubles as the record of whether the mark is showing, so repeated notices neither
 * stack marks nor despawn one twice.
 */
using S;

namespace Tavrel;

/// <summary>Marks on the piste that the player's critical move is ready again, and clears the mark when it is spent.</summary>
public sealed class BattleCriticalController : InitableBehaviour
{
    [Dependency("Player")]
    private PlayerAttack? _playerAttack;

    [Dependency]
    private PoolManager? _pool;

    private SceneObject? _effect;
    private bool _subscribed;

    /// <summary>Where the mark appears; this object when none is given.</summary>
    public Transform? EffectRoot { get; set; }

    public Template? EffectTemplate { get; set; }

    protected override void SafeStart()
    {
        base.SafeStart();
        Subscribe();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Initialized)
            Subscribe();
    }

    protected override void OnDisable()
    {
        if (_subscribed && _playerAttack != null)
        {
            _playerAttack.OnStartCooldown -= OnStartCooldown;
            _playerAttack.OnCooldownEnds -= OnCooldownEnds;
        }
        _subscribed = false;
        base.OnDisable();
    }

    private void Subscribe()
    {
        // The flag keeps each handler attached once, whichever of SafeStart and OnEnable comes
        // first.
        if (_subscribed || _playerAttack == null)
            return;

        _playerAttack.OnStartCooldown += OnStartCooldown;
        _playerAttack.OnCooldownEnds += OnCooldownEnds;
        _subscribed = true;
    }

    /// <summary>
    /// An action without a Def compares unequal to the slot and so is not critical.
    /// </summary>
    private static bool IsCritical(BattleActionCooldown cooldown) =>
        cooldown.Action.Def?.Slot == BattleActionSlot.SlotAttackCritical;

    private void OnStartCooldown(BattleActionCooldown cooldown)
    {
        if (!IsCritical(cooldown) || _effect == null)
            return;

        _pool?.Despawn(_effect);
        // Dropping the reference lets the next OnCooldownEnds spawn a mark again.
        _effect = null;
    }

    private void OnCooldownEnds(BattleActionCooldown cooldown)
    {
        if (!IsCritical(cooldown) || _effect != null || EffectTemplate == null || _pool == null)
            return;

        var root = EffectRoot ?? Transform;
        _effect = _pool.Spawn(EffectTemplate, root.Position, root.Rotation);
    }
}
