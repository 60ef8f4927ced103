namespace UiData;

/// <summary>Moves something between two sizes, at a speed that may be bound, and says when it begins and ends.</summary>
public abstract class AnimatedSwitchBinding : UIBooleanBinding
{
    [Authored]
    private string _animatedPath = "";

    [Authored]
    private bool _useTimeScale;

    [Authored]
    private string _timeScalePath = "";

    private Property<float>? _timeScaleProperty;
    private Tween? _tween;

    public event Action<AnimScaleState>? EventChangeState;

    public override IEnumerable<Need> Needs =>
        [.. base.Needs, .. Optional(_animatedPath, typeof(bool)), .. Optional(_timeScalePath, typeof(float))];

    [Authored]
    protected float Duration { get; set; }

    [Authored]
    protected Ease Ease { get; set; } = Ease.OutQuad;

    [Authored]
    protected bool UseAnimatedProperty { get; set; }

    protected Property<bool>? AnimatedProperty { get; private set; }

    protected virtual void OnChangeState(AnimScaleState state) => EventChangeState?.Invoke(state);

    protected override void Bind()
    {
        AnimatedProperty = Find<bool>(_animatedPath);
        _timeScaleProperty = _useTimeScale ? Watch<float>(_timeScalePath, FollowTimeScale) : null;
        base.Bind();
    }

    /// <param name="finishesTheLast">A move that is still under way jumps to its end, in place of stopping.</param>
    protected void Switch(bool grows, bool finishesTheLast, Tween move)
    {
        OnChangeState(grows ? AnimScaleState.IncreaseStart : AnimScaleState.DecreaseStart);
        if (finishesTheLast)
            _tween?.Complete();
        _tween?.Kill();
        _tween = move.WhenComplete(() =>
            OnChangeState(grows ? AnimScaleState.IncreaseEnd : AnimScaleState.DecreaseEnd)
        );
        FollowTimeScale();
    }

    private void FollowTimeScale() => _tween?.Speed = _timeScaleProperty?.GetValue() ?? 1;
}
