using System.Numerics;
using S;

namespace Tavrel;

/// <summary>
/// A development tool that finds how far the player's feint reaches: it stands the fencers apart, feints, and steps
/// the player forward a little after each miss until a feint touches. The keypad's Enter starts it in a fight; start-up
/// gives it to the player's fencer only when the game runs with the developers' switch.
/// </summary>
public sealed class MoveDistanceMeter : InitableBehaviour
{
    private const float PlayerStartX = -2;
    private const float OpponentStartX = 2;
    private const float StepForward = 0.1f;

    [Dependency(DependencyId.Player)]
    private Player? _player;

    [Dependency(DependencyId.Opponent)]
    private AISportsman? _opponent;

    [Dependency(DependencyId.Player)]
    private PlayerAttack? _playerAttack;

    [Dependency]
    private GameBBMediator? _mediator;

    private Routine? _measuring;
    private bool _hasHit;
    private Vector3 _lastPosition;

    /// <summary>The gap from which the last feint was made; once a test ends, the reach found.</summary>
    public float LastDistance { get; private set; }

    public bool IsMeasuring => _measuring is { IsDone: false };

    public void StartTest()
    {
        CleanUp();
        if (_player == null || _opponent == null || _playerAttack == null)
            return;

        _opponent.BrainMode = AIMode.Off;
        PlaceAt(_player, PlayerStartX);
        PlaceAt(_opponent, OpponentStartX);
        _player.OnHitsChanged += OnPlayerHits;
        _measuring = StartRoutine(Measure(_player, _playerAttack));
    }

    // The menus take the keypad's Enter as their own Enter: outside a fight it would stand the room's fencers apart,
    // and the bout's start would then place them and wake the opponent under a measurement already running.
    protected override void SafeUpdate()
    {
        if (World.Input.WasPressed(Key.KeypadEnter) && _mediator is { IsInFight: true })
            StartTest();
    }

    protected override void OnDestroy()
    {
        CleanUp();
        base.OnDestroy();
    }

    private static void PlaceAt(Sportsman fencer, float x) =>
        fencer.Transform.Position = fencer.Transform.Position with { X = x };

    private IEnumerator<Wait> Measure(Player player, PlayerAttack attack)
    {
        while (true)
        {
            // No feint is taken outside a fight, in a pause or during a back jump: it is tried again a frame later.
            while (!TryFeint(player, attack))
                yield return Wait.Frame;
            while (attack.CurrentAction != null)
                yield return Wait.Frame;

            if (_hasHit)
            {
                CleanUp();
                yield break;
            }

            player.Transform.Position = _lastPosition with { X = _lastPosition.X + StepForward };
        }
    }

    private bool TryFeint(Player player, PlayerAttack attack)
    {
        _lastPosition = player.Transform.Position;
        LastDistance = player.DistanceToOpponent;
        attack.DebugInputAction(BattleActionSlot.SlotFeint);
        return attack.CurrentAction != null;
    }

    private void OnPlayerHits()
    {
        if (_player is { Hits: > 0 })
            _hasHit = true;
    }

    private void CleanUp()
    {
        _measuring?.Stop();
        _measuring = null;
        _hasHit = false;
        if (_player != null)
            _player.OnHitsChanged -= OnPlayerHits;
    }
}
