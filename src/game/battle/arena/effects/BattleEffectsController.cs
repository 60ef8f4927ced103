namespace Tavrel;

/// <summary>
/// The arena's effects about the fencers: a rim flash on the one who is touched or who side-steps, the change-over
/// effect before the fight camera, and the floor marker of a lesson.
/// </summary>
public sealed partial class BattleEffectsController : InitableBehaviour
{
    private const string RimColorProperty = "_RimColor";
    private const float TouchFlashSeconds = 0.4f;
    private const float SideStepFlashSeconds = 1;

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private readonly Dictionary<SportsmanConstructor, SportsmanMaterialColors> _defaultColors = [];

    [Dependency(TaskMakePlayers.PlayerName)]
    private PlayerAttack? _playerAttack;

    [Dependency(TaskMakePlayers.OpponentName)]
    private PlayerAttack? _opponentAttack;

    [Dependency(TaskMakePlayers.PlayerName)]
    private SportsmanConstructor? _playerConstructor;

    [Dependency(TaskMakePlayers.OpponentName)]
    private SportsmanConstructor? _opponentConstructor;

    [Dependency]
    private PoolManager? _poolManager;

    [Dependency]
    private FightingCameraSelector? _cameraSelector;

    [Authored]
    private Template? _landmarkVfxTemplate;

    [Authored]
    private Template? _changeOverVfxTemplate;

    /// <summary>A new floor marker for a lesson, placed from the fencer's position along its facing; its caller hides it.</summary>
    public Landmark? ShowLandmark(Transform owner, float distance, Transform? parent)
    {
        if (_landmarkVfxTemplate?.Spawn().Get<Landmark>() is not { } landmark)
            return null;

        landmark.Init(owner, parent, distance);
        return landmark;
    }

    /// <summary>Spawns the change-over effect one unit before the fight camera, turning with it; without a fight camera there is no view to fill.</summary>
    public void ShowChangeOverEffect()
    {
        if (
            _changeOverVfxTemplate == null
            || FightCamera() is not { } camera
            || _poolManager?.Spawn(_changeOverVfxTemplate) is not { } effect
        )
            return;

        var link = effect.GetOrAdd<LinkTransform>();
        link.Offset = camera.Transform.Forward;
        link.IsInheritRotation = true;
        link.Target = camera.Transform;
        effect.GetBelow<CameraSizedPlane>(includeInactive: true)?.SetCamera(camera);
        effect.Get<CompositeVFX>()?.Play();
    }

    /// <summary>Sets the rim of the fencer's body to the colour at once, and lets it return to its own over the time.</summary>
    public void ChangeOutlineColor(SportsmanConstructor target, Colour toColor, float time)
    {
        var materials = BodyMaterials(target);
        var defaults = GetDefaultMaterialColors(target);
        ApplyColor(target, toColor, materials);
        var progress = 0f;
        Tween
            .To(
                () => progress,
                value =>
                {
                    progress = value;
                    foreach (var material in materials)
                    {
                        if (defaults.Colors.TryGetValue(material, out var own))
                            material.Set(RimColorProperty, Colour.Lerp(toColor, own, value));
                    }
                },
                1,
                time,
                this
            )
            .WhenComplete(() => ResetColor(target, materials));
    }

    public void ApplyColor(SportsmanConstructor target, Colour toColor, List<Material> targetMaterials)
    {
        foreach (var material in targetMaterials)
            material.Set(RimColorProperty, toColor);
    }

    public void ResetColor(SportsmanConstructor target, List<Material> targetMaterials)
    {
        var defaults = GetDefaultMaterialColors(target);
        foreach (var material in targetMaterials)
        {
            if (defaults.Colors.TryGetValue(material, out var color))
                material.Set(RimColorProperty, color);
        }
    }

    /// <summary>The flash of a fencer who has been touched.</summary>
    public void SlowTime(SportsmanConstructor target) => ChangeOutlineColor(target, Red, TouchFlashSeconds);

    public SportsmanMaterialColors GetDefaultMaterialColors(SportsmanConstructor constructor)
    {
        if (!_defaultColors.TryGetValue(constructor, out var colors))
            _defaultColors[constructor] = colors = new SportsmanMaterialColors();

        return colors;
    }

    protected override void SafeStart()
    {
        if (_playerAttack != null)
        {
            _playerAttack.OnHitApproved += OnPlayerHitApproved;
            _playerAttack.OnSideStep += OnPlayerSideStep;
        }

        if (_opponentAttack != null)
        {
            _opponentAttack.OnHitApproved += OnOpponentHitApproved;
            _opponentAttack.OnSideStep += OnOpponentSideStep;
        }

        StoreDefaults(_playerConstructor);
        StoreDefaults(_opponentConstructor);
    }

    protected override void OnDestroy()
    {
        if (!Initialized)
            return;

        if (_playerAttack is { IsAlive: true })
        {
            _playerAttack.OnHitApproved -= OnPlayerHitApproved;
            _playerAttack.OnSideStep -= OnPlayerSideStep;
        }

        if (_opponentAttack is { IsAlive: true })
        {
            _opponentAttack.OnHitApproved -= OnOpponentHitApproved;
            _opponentAttack.OnSideStep -= OnOpponentSideStep;
        }

        foreach (var constructor in (SportsmanConstructor?[])[_playerConstructor, _opponentConstructor])
        {
            if (constructor is { IsAlive: true })
                ResetColor(constructor, BodyMaterials(constructor));
        }
    }

    // Each fencer's body gets materials of its own, so that a flash on one never shows on the other.
    private static List<Material> BodyMaterials(SportsmanConstructor body) =>
        body.BodyRenderer is { } renderer
            ? [.. Enumerable.Range(0, renderer.Materials.Count).Select(part => renderer.OwnMaterial(part))]
            : [];

    private void StoreDefaults(SportsmanConstructor? constructor)
    {
        if (constructor == null)
            return;

        var colors = GetDefaultMaterialColors(constructor);
        foreach (var material in BodyMaterials(constructor))
            colors.StoreColor(material, material.Get<Colour>(RimColorProperty));
    }

    private Camera? FightCamera() =>
        (_cameraSelector ??= ContainerHolder.Container.Resolve<FightingCameraSelector>())?.UsedCamera;

    private void OnPlayerHitApproved()
    {
        if (_opponentConstructor != null)
            SlowTime(_opponentConstructor);
    }

    private void OnOpponentHitApproved()
    {
        if (_playerConstructor != null)
            SlowTime(_playerConstructor);
    }

    private void OnPlayerSideStep(bool noCooldown) => OnSideStep(_playerConstructor, noCooldown);

    private void OnOpponentSideStep(bool noCooldown) => OnSideStep(_opponentConstructor, noCooldown);

    // The side step that an equipment bonus grants as a second chance blinks instead.
    private void OnSideStep(SportsmanConstructor? stepping, bool noCooldown)
    {
        if (stepping != null && !noCooldown)
            ChangeOutlineColor(stepping, Blue, SideStepFlashSeconds);
    }
}
