namespace Tavrel;

/// <summary>Lets a clip steer the animator's speed through the "TimeWarp" parameter, until the state is left.</summary>
public sealed class AnimTimeWarp : InitableBehaviour
{
    private const string TimeWarpParameter = "TimeWarp";

    private Animator? _animator;
    private AnimEventDispatcher? _animEventDispatcher;

    protected override void SafeStart()
    {
        base.SafeStart();
        (_animator, _animEventDispatcher) = (Get<Animator>(), Get<AnimEventDispatcher>());
        if (_animEventDispatcher != null)
            _animEventDispatcher.OnAnimatorStateExitEvent += OnStateExit;
    }

    // At 0 or below the speed stays as an earlier value left it.
    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        if (_animator?.GetFloat(TimeWarpParameter) is > 0 and var warp)
            _animator.Speed = warp;
    }

    protected override void OnDestroy()
    {
        if (_animEventDispatcher != null)
            _animEventDispatcher.OnAnimatorStateExitEvent -= OnStateExit;
    }

    private void OnStateExit(AnimationStateInfo info)
    {
        if (_animator != null)
            _animator.Speed = 1;
    }
}
