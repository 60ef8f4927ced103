/*
 * Runs an endless sparring loop for two figures that share one movable anchor. SafeStart wraps
 * both scene objects in characters and starts the Spar routine, which shifts the anchor, hands out
 * the roles at random and waits for both to be idle again. SafeUpdate passes each frame on to the
 * characters, whose State the routine polls. Replay events only switch the figures off and on;
 * they do not stop the routine.
 */
using KorvoLib.Replay;

namespace Tavrel;

/// <summary>Keeps a pair of figures sparring in the background: one attacks, the other defends, both walk back, and it begins again a little further along.</summary>
public sealed class ArenaBackgroundFightController : InitableBehaviour
{
    public const float AnchorWander = 1;
    public const float GiveUpSeconds = 5;

    [Dependency]
    private ReplayManager? _replayManager;

    [Authored(Required = true)]
    private SceneObject _leftSportsman = null!;

    [Authored(Required = true)]
    private SceneObject _rightSportsman = null!;

    [Authored(Required = true)]
    private Transform _moveAnchor = null!;

    private System.Numerics.Vector3 _defaultMoveAnchorPosition;
    private ArenaBackgroundFightCharacter? _character1;
    private ArenaBackgroundFightCharacter? _character2;

    public ArenaBackgroundFightCharacter? Left => _character1;

    public ArenaBackgroundFightCharacter? Right => _character2;

    protected override void SafeStart()
    {
        // Read before the routine first moves the anchor, so that later shifts are measured from
        // its starting place.
        _defaultMoveAnchorPosition = _moveAnchor.LocalPosition;
        _character1 = new ArenaBackgroundFightCharacter(_leftSportsman, _moveAnchor, isFacingRight: true);
        _character2 = new ArenaBackgroundFightCharacter(_rightSportsman, _moveAnchor, isFacingRight: false);
        StartRoutine(Spar(_character1, _character2));
        if (_replayManager == null)
            return;

        _replayManager.OnReplayBegin += HideForReplay;
        _replayManager.OnReplayEnd += ShowAfterReplay;
    }

    protected override void SafeUpdate()
    {
        _character1?.Update();
        _character2?.Update();
    }

    protected override void OnDestroy()
    {
        _character1?.Dispose();
        _character2?.Dispose();
        // The manager can be gone before this object is, so the handlers are taken off only while
        // it lives.
        if (_replayManager is not { IsAlive: true })
            return;

        _replayManager.OnReplayBegin -= HideForReplay;
        _replayManager.OnReplayEnd -= ShowAfterReplay;
    }

    // The replay shows the touch alone: the sparring pair would move on while the fencers go back in time.
    private void HideForReplay()
    {
        _character1?.SetActive(false);
        _character2?.SetActive(false);
    }

    private void ShowAfterReplay()
    {
        _character1?.SetActive(true);
        _character2?.SetActive(true);
    }

    private IEnumerator<Wait> Spar(ArenaBackgroundFightCharacter left, ArenaBackgroundFightCharacter right)
    {
        yield return Wait.Frame;
        var dice = World.PresentationDice;
        while (true)
        {
            // The draw is made around the stored start, not the current place, so shifts never add
            // up: from a start at X = 3 the anchor stays between 2 and 4.
            var x = _defaultMoveAnchorPosition.X;
            _moveAnchor.LocalPosition = _moveAnchor.LocalPosition with
            {
                X = dice.Between(x - AnchorWander, x + AnchorWander),
            };
            var (attacker, defender) = dice.Fraction() >= 0.5f ? (left, right) : (right, left);
            attacker.Attack();
            defender.Defend();
            for (var timer = 0f; !IsIdle(left) || !IsIdle(right); timer += Time.Delta)
            {
                // A figure that does not return to idle holds the loop only until the summed frame
                // time passes five seconds; then new roles are dealt whatever its state.
                if (timer > GiveUpSeconds)
                    break;

                yield return Wait.Frame;
            }
        }
    }

    private static bool IsIdle(ArenaBackgroundFightCharacter character) =>
        character.State == ArenaBackgroundCharacterState.Idle;
}
