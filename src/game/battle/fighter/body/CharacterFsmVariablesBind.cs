/*
 * Feeds the character machine in two ways: polled state is rewritten on each update, while touches
 * arrive through the damage events of both fighters. A touch dealt by the opponent's attack counts
 * as one received here. Start makes the subscriptions and destruction undoes them; the touch
 * handlers only raise flags and never lower them.
 */
using S;
using Tavrel.Engine;

namespace Tavrel;

/// <summary>Copies what the fencer knows about itself into its character machine's variables, every frame.</summary>
public sealed class CharacterFsmVariablesBind : InitableBehaviour
{
    [Dependency]
    private CharacterFSMHolder _fsm = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private SportsmanConstructor _constructor = null!;

    [Dependency]
    private Sportsman _fighter = null!;

    [Dependency]
    private PlayerAttack _attack = null!;

    [Dependency]
    private SportsmanMovement _movement = null!;

    [Dependency]
    private SharedLogic.SharedLogicCore _logic = null!;

    /// <summary>
    /// Kept from start so that destruction unsubscribes from the same object, even if the fighter's
    /// opponent has changed since.
    /// </summary>
    private PlayerAttack? _opponentAttack;

    public CharacterFSMHolder Fsm => _fsm;

    /// <summary>The bouts in which a touch is answered by a short cheer or a wince.</summary>
    public static bool IsHappyEvent(CampaignEventType type) =>
        type
            is CampaignEventType.CampaignEventTypeRegular
                or CampaignEventType.CampaignEventTypeSabre
                or CampaignEventType.CampaignEventTypeOneTouch
                or CampaignEventType.CampaignEventTypeCup;

    protected override void SafeStart()
    {
        _attack.OnDealDamage += OnDealtDamage;
        // Falls back to a component lookup when the opponent exposes no attack; with no opponent
        // at this moment, received touches are never reported.
        _opponentAttack = _fighter.Opponent?.SportsmanAttack ?? _fighter.Opponent?.Owner.Get<PlayerAttack>();
        if (_opponentAttack != null)
            _opponentAttack.OnDealDamage += OnGotDamage;
    }

    protected override void SafeUpdate()
    {
        var machine = _fsm.Fsm;
        machine.InitDone = _constructor.InitDone;
        machine.IsMainPlayer = _fighter.IsMainPlayer;
        // The machine gets the enum's number, so renumbering the directions changes what it sees.
        machine.MovementDirection = (int)_movement.MovementDirection;
        // With an empty level id or one missing from the definitions, the flag keeps its previous
        // value.
        if (
            _mediator is { CurrentLevelId: { Length: > 0 } levelId }
            && _logic.Defs.LevelDefsById.GetValueOrDefault(levelId) is { } level
        )
            machine.HappyAnimationActivated = IsHappyEvent(level.EventType);
    }

    protected override void OnDestroy()
    {
        // Injected fields start as null, so destruction before injection must be tolerated.
        if (_attack != null)
            _attack.OnDealDamage -= OnDealtDamage;

        if (_opponentAttack != null)
            _opponentAttack.OnDealDamage -= OnGotDamage;
    }

    private void OnDealtDamage(BattleAction? action, Collider? hitBox) => _fsm.Fsm.TargetWasIntersected = true;

    private void OnGotDamage(BattleAction? action, Collider? hitBox) => _fsm.Fsm.OnGotDamage = true;
}
