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

    private float _waitTime = waitTime;
    private float _waitTimeLeft;
    private float _nextAutoAttackTimeLeft;
    private SceneObject? _moveAnchor;
    private Vector3 _defaultMoveAnchorPosition;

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
        _defaultMoveAnchorPosition = _moveAnchor.Transform.LocalPosition;
        UpdateProvider.Updated -= OnUpdate;
        UpdateProvider.Updated += OnUpdate;
    }

    public override void Dispose()
    {
        base.Dispose();
        (_waitTime, _waitTimeLeft) = (0, 0);
        UpdateProvider.Updated -= OnUpdate;
        if (_moveAnchor is { IsAlive: true })
            _moveAnchor.Destroy();
        _moveAnchor = null;
    }

    private void OnUpdate()
    {
        var delta = UpdateProvider.World.Time.Delta;
        _waitTimeLeft -= delta;
        _nextAutoAttackTimeLeft -= delta;
        if (_nextAutoAttackTimeLeft <= 0)
            StartExchange();
        if (_waitTimeLeft <= 0)
            CurrentRepeats++;
    }

    private void StartExchange()
    {
        var dice = World.Current.PresentationDice;
        if (_moveAnchor != null)
            _moveAnchor.Transform.LocalPosition = _defaultMoveAnchorPosition with
            {
                X = dice.Between(
                    _defaultMoveAnchorPosition.X - AnchorWander,
                    _defaultMoveAnchorPosition.X + AnchorWander
                ),
            };
        _nextAutoAttackTimeLeft = ExchangeSeconds;
    }
}
