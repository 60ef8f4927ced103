/*
 * Activate places an anchor midway between the fencers and wraps their bodies in two background
 * characters tied to it. Each update then advances both characters, starts a new exchange when one
 * is due and counts down the step's time. Dispose stops the updates before it releases the
 * characters and the anchor.
 */
using System.Numerics;
using S;

namespace Tavrel;

/// <summary>The two fencers spar by themselves for a while, around a point that wanders along the piste.</summary>
public sealed class TutorialRoundStepWaitFight(
    TutorialRoundBase owner,
    float waitTime,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted
) : TutorialRoundStepBase(owner, 1, allowedSlots, isMovementRestricted)
{
    private const string MoveTargetName = "Tutorial Fight Move Target";
    private const float ExchangeSeconds = 5;
    private const float AnchorWander = 1;

    /// <summary>
    /// Dispose sets this to zero, so a disposed step has no waiting time left to use again.
    /// </summary>
    private float _waitTime = waitTime;
    private float _waitTimeLeft;
    /// <summary>
    /// Starts at zero, so the first update opens an exchange at once.
    /// </summary>
    private float _nextAutoAttackTimeLeft;
    private SceneObject? _moveAnchor;
    private Vector3 _defaultMoveAnchorPosition;
    private ArenaBackgroundFightCharacter? _character1;
    private ArenaBackgroundFightCharacter? _character2;

    public override void ProcessInitialInputRestrictions()
    {
        RestrictActions();
        RestrictMovement();
    }

    public override void Activate()
    {
        base.Activate();
        _waitTimeLeft = _waitTime;
        _moveAnchor = new SceneObject(MoveTargetName);
        _moveAnchor.Transform.Position = (Player.Transform.Position + Opponent.Transform.Position) / 2;
        // Both bodies are needed; if either is missing, no characters are made and the step simply
        // waits out its time.
        if (Player.BodyConstructor is { } playerBody && Opponent.BodyConstructor is { } opponentBody)
        {
            _character1 = new ArenaBackgroundFightCharacter(playerBody, _moveAnchor.Transform, isFacingRight: true);
            _character2 = new ArenaBackgroundFightCharacter(opponentBody, _moveAnchor.Transform, isFacingRight: false);
        }

        // The fixed centre of the wandering. Each move is measured from here and not from the last
        // position, so the offsets do not add up.
        _defaultMoveAnchorPosition = _moveAnchor.Transform.LocalPosition;
        UpdateProvider.Updated -= OnUpdate;
        UpdateProvider.Updated += OnUpdate;
    }

    public override void Dispose()
    {
        base.Dispose();
        (_waitTime, _waitTimeLeft) = (0, 0);
        UpdateProvider.Updated -= OnUpdate;
        _character1?.Dispose();
        _character2?.Dispose();
        (_character1, _character2) = (null, null);
        // The anchor may already have been destroyed elsewhere, hence the check.
        if (_moveAnchor is { IsAlive: true })
            _moveAnchor.Destroy();
        _moveAnchor = null;
    }

    private void OnUpdate()
    {
        // Delta and not RealDelta, so both countdowns follow the game clock.
        var delta = UpdateProvider.World.Time.Delta;
        _waitTimeLeft -= delta;
        _nextAutoAttackTimeLeft -= delta;
        _character1?.Update();
        _character2?.Update();
        // Checked after both characters have updated. If both are idle two seconds into an
        // exchange, the next starts now instead of three seconds later; otherwise the five-second
        // limit decides.
        if (
            _character1 is { State: ArenaBackgroundCharacterState.Idle }
            && _character2 is { State: ArenaBackgroundCharacterState.Idle }
        )
            _nextAutoAttackTimeLeft = 0;
        if (_nextAutoAttackTimeLeft <= 0)
            StartExchange();
        if (_waitTimeLeft <= 0)
            CurrentRepeats++;
    }

    private void StartExchange()
    {
        // The sparring draws from PresentationDice, while the evasion rolls in
        // TutorialRoundTryFocus draw from GameplayDice.
        var dice = World.Current.PresentationDice;
        // Only X changes: with a default X of 3, the anchor lands between 2 and 4.
        if (_moveAnchor != null)
            _moveAnchor.Transform.LocalPosition = _defaultMoveAnchorPosition with
            {
                X = dice.Between(
                    _defaultMoveAnchorPosition.X - AnchorWander,
                    _defaultMoveAnchorPosition.X + AnchorWander
                ),
            };
        // One roll gives both roles, so there is one attacker and one defender in an exchange.
        var isPlayerAttacking = dice.Fraction() >= 0.5f;
        (isPlayerAttacking ? _character1 : _character2)?.Attack();
        (isPlayerAttacking ? _character2 : _character1)?.Defend();
        _nextAutoAttackTimeLeft = ExchangeSeconds;
    }
}
