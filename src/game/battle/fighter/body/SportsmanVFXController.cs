using System.Numerics;
using Tavrel.Engine;

namespace Tavrel;

/// <summary>Plays a fencer's block, broken-block and evasion effects, blinks a second chance and holds its sabre sign.</summary>
public sealed class SportsmanVFXController : InitableBehaviour
{
    [Dependency]
    private PoolManager _pool = null!;

    [Dependency]
    private PlayerAttack _attack = null!;

    [Dependency]
    private SportsmanConstructor _constructor = null!;

    [Dependency]
    private GameBBMediator? _mediator;

    private FightingCameraSelector? _cameraSelector;

    private bool _subscribed;
    private MaterialBlinkController? _blink;

    public List<SportsmanVFXContainer> BlockSuccess { get; set; } = [];

    public List<SportsmanVFXContainer> BlockBroken { get; set; } = [];

    public List<SportsmanVFXContainer> Evasion { get; set; } = [];

    /// <summary>The fencer's sign in a sabre bout, which the sabre round turns.</summary>
    public ChangeOverIndicator? ChangeOverIndicator { get; set; }

    /// <summary>The body now worn, whose blink shows a second chance.</summary>
    public SceneObject? BodyRoot { get; private set; }

    /// <summary>Called by the body builder for each new body.</summary>
    public void Init(SceneObject bodyRoot)
    {
        BodyRoot = bodyRoot;
        _blink = bodyRoot.GetBelow<MaterialBlinkController>(includeInactive: true);
    }

    protected override void SafeStart()
    {
        _attack.OnHitBlocked += OnHitBlocked;
        _attack.OnBlockBroken += OnBlockBroken;
        _attack.OnSideStep += OnSideStep;
        _subscribed = true;
        if (_mediator != null)
        {
            _mediator.OnRoundStarted += OnRoundStarted;
            _mediator.OnBattleResult += OnBattleResult;
        }

        ChangeOverIndicator?.SetEnabled(false);
    }

    protected override void OnDestroy()
    {
        if (!_subscribed)
            return;

        _attack.OnHitBlocked -= OnHitBlocked;
        _attack.OnBlockBroken -= OnBlockBroken;
        _attack.OnSideStep -= OnSideStep;
    }

    // The selector lives with the arena: it is looked up for each bout and let go when the bout ends.
    private void OnRoundStarted() => _cameraSelector ??= ContainerHolder.Container.Resolve<FightingCameraSelector>();

    private void OnBattleResult() => _cameraSelector = null;

    private void OnHitBlocked() => PlayAll(BlockSuccess, BladesMeet());

    private void OnBlockBroken() => PlayAll(BlockBroken, BladesMeet());

    // A clash flares on this fencer's blade where the other's crosses it, not at a fixed place along it.
    private Vector3? BladesMeet() =>
        BladeContact.Between(_attack.Damager?.Saber, Owner.Get<Sportsman>()?.Opponent?.SportsmanAttack?.Damager?.Saber);

    private void OnSideStep(bool secondChance)
    {
        if (secondChance)
            _blink?.StartBlink();
        else
            PlayAll(Evasion);
    }

    private void PlayAll(List<SportsmanVFXContainer> entries, Vector3? bladesMeet = null)
    {
        var isTrailEnabled = Owner.Get<Sportsman>()?.IsTrailEnabled ?? false;
        var camera = _cameraSelector is { IsAlive: true } selector ? selector.UsedCamera : null;
        foreach (var entry in entries)
            entry.Play(_pool, _constructor, camera, isTrailEnabled, bladesMeet);
    }
}
