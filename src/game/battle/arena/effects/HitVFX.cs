namespace Tavrel;

/// <summary>
/// The spark of a touch: it flares up, holds for half a second and fades out, then goes back to its pool. Let go
/// early, it skips the rest of the hold and fades at once.
/// </summary>
public sealed class HitVFX : BaseVFX, IPoolableObject
{
    private const string TransparencyProperty = "_Transparency";
    private const string UnscaledTimeProperty = "_UnscaledTime";
    private const string HideRoutineName = "hide";
    private const float HoldSeconds = 0.5f;

    // A spark let go goes out in a few frames: the blade that leaves it moves several metres a second.
    private const float LetGoSeconds = 0.05f;

    // The flares' full brightness, which the fade takes down to nothing.
    private const float FullFlare = 100;
    private const float UnscaledTimeDivisor = 20;

    private readonly List<Material> _materials = [];
    private readonly List<(Flare Flare, float Size)> _flares = [];

    [Dependency]
    private PoolManager? _poolManager;

    [Authored]
    private bool _isUnscaledTime;

    [Authored]
    private float _hideSpeed = 0.5f;

    private Routine? _activeHideRoutine;

    public bool IsShown => Root.IsActive;

    public override void Show()
    {
        Root.IsActive = true;
        StopHiding();
        SetTransparency(1);
        SetFlares(FullFlare);
        Hide();
    }

    public override void Hide()
    {
        StopHiding();
        _activeHideRoutine = StartRoutine(Fade(HoldSeconds, _hideSpeed), HideRoutineName);
    }

    /// <summary>Fades out now, without waiting out the hold.</summary>
    public void LetGo()
    {
        if (!IsShown)
            return;

        StopHiding();
        _activeHideRoutine = StartRoutine(Fade(hold: 0, LetGoSeconds), HideRoutineName);
    }

    public void OnPlacedInPool() { }

    public void OnSpawn() { }

    public void OnDespawn() => StopHiding();

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(typeof(HitVFX), this);

        foreach (var renderer in Root.GetAllBelow<Renderer>(includeInactive: true))
        {
            if (renderer is Flare flare)
                _flares.Add((flare, flare.Size));

            for (var part = 0; part < Math.Max(1, renderer.Materials.Count); part++)
                _materials.Add(renderer.OwnMaterial(part));
        }

        Root.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (!Root.IsActiveInScene)
            return;

        foreach (var material in _materials)
            material.Set(UnscaledTimeProperty, Time.RealNow / UnscaledTimeDivisor);
    }

    private IEnumerator<Wait> Fade(float hold, float seconds)
    {
        if (hold > 0)
            yield return Wait.RealSeconds(hold);
        var left = seconds;
        while (left > 0)
        {
            left -= _isUnscaledTime ? Time.RealDelta : Time.Delta;
            var share = Math.Clamp(left / seconds, 0, 1);
            SetTransparency(share);
            SetFlares(FullFlare * share);
            yield return Wait.Frame;
        }

        _activeHideRoutine = null;
        _poolManager ??= ContainerHolder.Container.Resolve<PoolManager>();
        _poolManager?.Despawn(Owner);
    }

    private void StopHiding()
    {
        _activeHideRoutine?.Stop();
        _activeHideRoutine = null;
    }

    private void SetTransparency(float value)
    {
        foreach (var material in _materials)
            material.Set(TransparencyProperty, value);
    }

    private void SetFlares(float scale)
    {
        foreach (var (flare, size) in _flares)
            flare.Size = size * scale / FullFlare;
    }
}
