namespace Tavrel;

/// <summary>
/// A developer's dial on a fighter: scales the speed of its attack clips, on top of the game's own animation speed.
/// </summary>
public sealed class AnimationSpeedTest : InitableBehaviour
{
    private const string AttackSpeedParameter = "AttackSpeedMultiplier";
    private const string TimeScaleParameter = "TimeScale";

    private SportsmanConstructor? _sportsmanContructor;
    private Animator? _animator;

    /// <summary>Turned by hand while testing.</summary>
    public float AttackSpeedMultiplier { get; set; }

    protected override void OnCreate() => AttackSpeedMultiplier = 1;

    protected override void SafeStart()
    {
        _sportsmanContructor = Get<SportsmanConstructor>();
        _sportsmanContructor?.SubscribeOnModelChanged(OnModelChanged);
    }

    protected override void SafeUpdate()
    {
        _animator?.SetFloat(AttackSpeedParameter, _animator.GetFloat(TimeScaleParameter) * AttackSpeedMultiplier);
    }

    protected override void OnDestroy() => _sportsmanContructor?.UnsubscribeOnModelChanged(OnModelChanged);

    private void OnModelChanged() => _animator = _sportsmanContructor?.Animator;
}
