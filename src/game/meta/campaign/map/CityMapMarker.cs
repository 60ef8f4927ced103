using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A city's name on the world map, standing on its locator: locked or open, with a hint that asks for a tap.</summary>
public sealed class CityMapMarker : Behaviour
{
    [Authored(Required = true)]
    private Label _cityText = null!;

    [Authored(Required = true)]
    private Label _cityFlippedText = null!;

    [Authored(Required = true)]
    private AlignToWorldObject _worldAligner = null!;

    [Authored]
    private SceneObject? _hintToPress;

    [Authored]
    private SceneObject? _lockedObject;

    private ClipPlayer? _animation;
    private Action? _callback;

    public SceneObject? Locator { get; private set; }

    public SceneObject? Target => _worldAligner.Target;

    public string CityName => _cityText.Text;

    public bool IsTextFlipped => _cityFlippedText.Owner.Parent?.IsActive == true;

    public bool IsLockShown => _lockedObject?.IsActive == true;

    public bool IsHintShown => _hintToPress?.IsActive == true;

    public void Init(Camera? bindCamera, bool isUnlocked)
    {
        BindCamera(bindCamera);
        if (isUnlocked)
            _lockedObject?.IsActive = false;
        ShowSide(flipped: false);
    }

    public void BindCamera(Camera? camera) => _worldAligner.OverrideCamera = camera;

    public void SetLocator(SceneObject locator)
    {
        Locator = locator;
        _worldAligner.SetTarget(locator);
    }

    /// <summary>The level is not shown.</summary>
    public void SetInfo(int level, string localizedCityName)
    {
        _cityText.Text = localizedCityName;
        _cityFlippedText.Text = localizedCityName;
        ShowSide(flipped: false);
    }

    public void FlipText() => ShowSide(flipped: true);

    public void SetLocked()
    {
        _lockedObject?.IsActive = true;
        if (_animation == null)
            return;

        _animation.Stop();
        _animation.Position = 0;
        _animation.Sample();
    }

    /// <summary>The lock stays: the clip's end pose is the one that shows it opened.</summary>
    public void SetUnlocked()
    {
        _lockedObject?.IsActive = true;
        if (_animation?.Clip is not { } clip)
            return;

        _animation.Position = clip.Length;
        _animation.Sample();
    }

    public void Unlock() => _animation?.Play();

    public bool IsPlayingAnim() => _animation?.IsPlaying == true;

    /// <summary>
    /// The hint leaves the marker for the view's own canvas on its first showing: it stands in the band under the map,
    /// where it covers no city, coast or name plate wherever the city lies.
    /// </summary>
    public void SetHintShown(bool isShown)
    {
        if (_hintToPress is not { IsAlive: true })
            return;

        if (isShown && _hintToPress.Parent == Owner && Owner.Parent is { } canvas)
            _hintToPress.SetParent(canvas);
        _hintToPress.IsActive = isShown;
    }

    public void SetCallback(Action? callback) => _callback = callback;

    /// <summary>Glides the city grid to the current tier's city, then runs the callback once.</summary>
    public void StartFlight()
    {
        // Asked for now: the map's markers are made with the scene, before the career is loaded.
        var container = ContainerHolder.Container;
        if (container.Resolve<SharedLogicCore>() is { } logic && container.Resolve<CityGrid>() is { } grid)
        {
            var current = logic.Context.CampaignModule.GetCurrentTierDef();
            grid.FocusOn(current, instant: false, mapAllowed: false, useTierBackground: false);
        }

        RunCallback();
    }

    /// <summary>For a button of the marker.</summary>
    public void Continue() => RunCallback();

    protected override void OnCreate()
    {
        _animation = Get<ClipPlayer>();
        _lockedObject?.IsActive = true;
    }

    protected override void OnEnable() => SetHintShown(false);

    // Standing apart, the hint goes with the marker all the same.
    protected override void OnDisable() => SetHintShown(false);

    protected override void OnDestroy()
    {
        if (_hintToPress is { IsAlive: true } hint && hint.Parent != Owner)
            hint.Destroy();
    }

    private void RunCallback()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    private void ShowSide(bool flipped)
    {
        _cityText.Owner.Parent?.IsActive = !flipped;
        _cityFlippedText.Owner.Parent?.IsActive = flipped;
    }
}
