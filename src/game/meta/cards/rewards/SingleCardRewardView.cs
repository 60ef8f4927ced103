namespace Tavrel;

/// <summary>One face of a reward card as the reveal animates it: its copies bar, counter, power figure and effects.</summary>
public sealed class SingleCardRewardView : Behaviour
{
    [Dependency]
    private DelayedInvokingSystem? _delayedInvokingSystem;

    [Authored]
    private int _maxSortingOrder = 6;

    [Authored]
    private Slider? _upgradeSlider;

    [Authored]
    private TextGraphic? _counterText;

    [Authored]
    private TextGraphic? _powerText;

    [Authored]
    private Animator? _newFrameAnimator;

    [Authored]
    private List<Canvas> _canvases = [];

    [Authored]
    private List<Particles> _allPartileSystems = [];

    [Authored]
    private List<Particles> _upgradeParticleSystems = [];

    [Authored]
    private SceneObject? _effectsRoot;

    private int _currentSortingOrderOffset;

    public int MaxSortingOrder => _maxSortingOrder;

    public Slider? UpgradeSlider => _upgradeSlider;

    public TextGraphic? CounterText => _counterText;

    public TextGraphic? PowerText => _powerText;

    public Animator? NewFrameAnimator => _newFrameAnimator;

    public IReadOnlyList<Particles> UpgradeParticleSystems => _upgradeParticleSystems;

    /// <summary>Moves every canvas's order by the offset, undoing the one applied before; the same offset twice changes nothing.</summary>
    public void UpdateSortingOrderOffset(int offset)
    {
        foreach (var canvas in _canvases)
            canvas.Order = canvas.Order - _currentSortingOrderOffset + offset;
        _currentSortingOrderOffset = offset;
    }

    /// <summary>Gathers the canvases and particles below it, inactive ones too.</summary>
    public void Collect()
    {
        _allPartileSystems = [.. Owner.GetAllBelow<Particles>(includeInactive: true)];
        _canvases = [.. Owner.GetAllBelow<Canvas>(includeInactive: true)];
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _effectsRoot?.IsActive = false;
    }

    protected override void OnEnable()
    {
        if (_effectsRoot is { } effects)
            _delayedInvokingSystem?.ExecutInNextFrame(() => effects.IsActive = true);
    }

    protected override void OnDisable() => _effectsRoot?.IsActive = false;
}
