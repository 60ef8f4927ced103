/*
 * Drives one animated fencer through two independent paths that meet in its idle state. Each entry
 * into idle, reported by the animation dispatcher, starts a timed routine that fires the next
 * attack. A new bound text looks up a clip and starts another routine, which waits for idle before
 * it swaps the attack's clip. Both rely on the animator and dispatcher found in OnStart.
 */
using UiData;

namespace Tavrel;

/// <summary>
/// A fencer on the versus screen: attacks again a moment after each return to its guard, and swaps the clip of its
/// attack for the one that the bound text names.
/// </summary>
public sealed class RepertuarCharacter : UITextBinding
{
    public const string IdleTag = "Idle";
    public const string AttackTrigger = "Attack";
    public const string PositionParameter = "Position";
    private const float IdleSeconds = 1.5f;

    [Authored]
    private List<StateToClip> _stateToClips = [];

    /// <summary>
    /// ReplaceClip finds its target by this name, so it must follow each swap. The first swap looks
    /// for "step_attack_fast", the second for the name of the clip that the first put in.
    /// </summary>
    private string _currentClipName = "step_attack_fast";
    private Routine? _attack;
    private Animator? _animator;
    private AnimEventDispatcher? _dispatcher;

    /// <summary>The name of the clip that the attack now plays.</summary>
    public string CurrentClipName => _currentClipName;

    protected override Type? Receiver => null;

    protected override void OnStart()
    {
        base.OnStart();
        _animator = Owner.GetBelow<Animator>();
        _dispatcher = Owner.GetBelow<AnimEventDispatcher>();
        if (_dispatcher != null)
            _dispatcher.OnAnimatorStateEnterEvent += OnStateEnter;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_dispatcher != null)
            _dispatcher.OnAnimatorStateEnterEvent -= OnStateEnter;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _animator?.SetFloat(PositionParameter, _animator.Transform.LocalPosition.Z);
    }

    protected override void ApplyNewValue(string newValue)
    {
        // An entry with the right name but no clip counts as not found too, and the present attack
        // stays.
        if (_stateToClips.Find(entry => entry.AnimName == newValue) is not { AnimClip: { } clip })
        {
            Debug.LogWarning("Anim " + newValue + " not found in _stateToClips");
            return;
        }

        StartRoutine(ReplaceWhenIdle(clip));
    }

    private void OnStateEnter(AnimationStateInfo info)
    {
        if (_dispatcher?.AnimTag != IdleTag)
            return;

        // A new entry into idle restarts the wait, so two entries within 1.5 seconds still give
        // one attack.
        _attack?.Stop();
        _attack = StartRoutine(AttackAfterIdle());
    }

    private IEnumerator<Wait> AttackAfterIdle()
    {
        yield return Wait.Seconds(IdleSeconds);
        _animator?.SetTrigger(AttackTrigger);
    }

    private IEnumerator<Wait> ReplaceWhenIdle(Clip clip)
    {
        // Holds the swap back while an attack plays. Without a dispatcher there is no tag to wait
        // for, and the swap is made at once.
        while (_dispatcher != null && _dispatcher.AnimTag != IdleTag)
            yield return Wait.EndOfFrame;

        _animator?.ReplaceClip(_currentClipName, clip);
        _currentClipName = clip.Name;
    }
}
