/*
 * Steers a judge's head through one animator parameter and the weight of the head layer. The
 * component switches itself off at start and on again once both fencers' constructors have
 * reported a model. From then on SafeUpdate compares the animator's state with the idle one,
 * starts a blend only when that changes, and feeds the look value while idle lasts.
 */
namespace Tavrel;

/// <summary>Lets a judge follow the fencers with the head while standing idle, and blends the head back out for a gesture.</summary>
public sealed class ArenaJudgeHeadTracking : InitableBehaviour
{
    public const string IdleState = "Idle";
    public const string LookAtParameter = "LookAt";
    public const float LeastBlendSeconds = 0.3f;
    public const float MostBlendSeconds = 0.7f;
    private const int HeadLayer = 1;

    [Authored(Required = true)]
    private Animator _animator = null!;

    [Authored]
    private float _offset;

    [Authored]
    private float _multiplier = 1;

    [Dependency(DependencyId.Player)]
    private SportsmanConstructor? _playerConstructor;

    [Dependency(DependencyId.Opponent)]
    private SportsmanConstructor? _opponentConstructor;

    private bool _isPlayerReady;
    private bool _isOpponentReady;
    private bool _isInIdle;
    private Tween? _tweener;

    protected override void SafeStart()
    {
        // Comes before the subscriptions, so that a callback raised while subscribing could not
        // have its Enabled overwritten here.
        Enabled = false;
        _playerConstructor?.SubscribeOnModelChanged(OnPlayerModelChanged);
        _opponentConstructor?.SubscribeOnModelChanged(OnOpponentModelChanged);
    }

    protected override void SafeUpdate()
    {
        if (_animator.CurrentState().Name == IdleState)
        {
            // The flag lets one blend start on entering idle, rather than a new one each frame.
            if (!_isInIdle)
            {
                BlendHeadTo(1);
                _isInIdle = true;
            }

            // With both fencers at 0.4 the head value is 0.4 + 0.5 * 0.6 = 0.7; an offset of -0.5
            // and a multiplier of 2 make it 0.4. Without a value the parameter keeps its last one.
            if (HeadTarget.Of(_playerConstructor, _opponentConstructor) is { } head)
                _animator.SetFloat(LookAtParameter, _multiplier * (_offset + head));
        }
        else if (_isInIdle)
        {
            BlendHeadTo(0);
            _isInIdle = false;
        }
    }

    protected override void OnDestroy()
    {
        _tweener?.Kill();
        if (_playerConstructor is { IsAlive: true })
            _playerConstructor.UnsubscribeOnModelChanged(OnPlayerModelChanged);

        if (_opponentConstructor is { IsAlive: true })
            _opponentConstructor.UnsubscribeOnModelChanged(OnOpponentModelChanged);
    }

    private void BlendHeadTo(float weight)
    {
        // Two running blends would both write the layer's weight; the new one starts from wherever
        // the old one left it.
        _tweener?.Kill();
        var seconds = World.PresentationDice.Between(LeastBlendSeconds, MostBlendSeconds);
        _tweener = Tween.To(
            () => _animator.GetLayerWeight(HeadLayer),
            value => _animator.SetLayerWeight(HeadLayer, value),
            weight,
            seconds,
            this
        );
    }

    private void OnPlayerModelChanged()
    {
        _isPlayerReady = true;
        Enabled = _isPlayerReady && _isOpponentReady;
    }

    private void OnOpponentModelChanged()
    {
        _isOpponentReady = true;
        Enabled = _isPlayerReady && _isOpponentReady;
    }
}
