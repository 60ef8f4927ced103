using S;

namespace Tavrel.AttackMovesData;

/// <summary>Starts from a step at a given blend, caught at a given phase of a fresh cycle.</summary>
public sealed class AwaitMoveAnimController(
    AttackMovesDataRecorder owner,
    AnimationId animId,
    float blendValue,
    float animTime,
    float delay,
    Action onDone
) : AwaitAnimBaseController(owner, animId, blendValue, delay, onDone)
{
    private const string StepDistParameter = "StepDist";
    private const float Near = 0.01f;

    // The phase of the cycle to reach, from 0 to 1.
    private readonly float _animTime = animTime;
    private bool _isLooped;
    private bool _isDone;

    public override void Start()
    {
        (_isLooped, _isDone) = (false, false);
        Owner.Animator?.SetFloat(StepDistParameter, BlendValue);
        base.Start();
    }

    public override void Update()
    {
        // Until the blend ends, the animator still reports the state that is being left.
        if (_isDone || Dispatcher?.AnimId != AnimId || Owner.Animator is not { } animator || animator.IsInTransition())
            return;

        var clips = animator.CurrentClips();
        var settled = MathF.Abs(BlendValue - 0.5f) < Near ? 0.5f : 1f;
        if (clips.IsEmpty || MathF.Abs(clips[0].Weight - settled) > Near)
            return;

        var phase = animator.CurrentState().Progress % 1;
        if (phase < 0.05f)
            _isLooped = true;

        if (!_isLooped || phase < _animTime)
            return;

        _isDone = true;
        Complete();
    }

    // The step plays on while its phase is watched.
    protected override void OnEnterAnimState() => IsActive = true;
}
