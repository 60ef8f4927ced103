using Tavrel.Engine;

namespace Tavrel;

/// <summary>Plays a fencer's block, broken-block and evasion effects.</summary>
public sealed class SportsmanVFXController : InitableBehaviour
{
    [Dependency]
    private PoolManager _pool = null!;

    [Dependency]
    private PlayerAttack _attack = null!;

    [Dependency]
    private SportsmanConstructor _constructor = null!;

    private bool _subscribed;

    public List<SportsmanVFXContainer> BlockSuccess { get; set; } = [];

    public List<SportsmanVFXContainer> BlockBroken { get; set; } = [];

    public List<SportsmanVFXContainer> Evasion { get; set; } = [];

    /// <summary>The body now worn, whose blink shows a second chance.</summary>
    public SceneObject? BodyRoot { get; private set; }

    /// <summary>Called by the body builder for each new body.</summary>
    public void Init(SceneObject bodyRoot) => BodyRoot = bodyRoot;

    protected override void SafeStart()
    {
        _attack.OnHitBlocked += OnHitBlocked;
        _attack.OnBlockBroken += OnBlockBroken;
        _attack.OnSideStep += OnSideStep;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!_subscribed)
            return;

        _attack.OnHitBlocked -= OnHitBlocked;
        _attack.OnBlockBroken -= OnBlockBroken;
        _attack.OnSideStep -= OnSideStep;
    }

    private void OnHitBlocked() => PlayAll(BlockSuccess);

    private void OnBlockBroken() => PlayAll(BlockBroken);

    private void OnSideStep(bool secondChance)
    {
        if (!secondChance)
            PlayAll(Evasion);
    }

    private void PlayAll(List<SportsmanVFXContainer> entries)
    {
        foreach (var entry in entries)
            entry.Play(_pool, _constructor);
    }
}
