/*
 * Turns the listed components and objects on or off together, from the manager's current level and
 * the running platform. SafeStart subscribes to level changes and applies the state once, each
 * later change runs UpdateState again, and OnDestroy unsubscribes. Without a manager nothing is
 * switched.
 */
using Tavrel;

namespace KorvoLib.QualitySwitcher;

/// <summary>Switches a set of objects and components on from a graphics level, and off on the platforms it leaves out.</summary>
public sealed class QualityDependent : InitableBehaviour
{
    [Authored]
    private List<SceneObject> _dependentSceneObjects = [];

    [Authored]
    private List<Behaviour> _dependentComponent = [];

    [Authored]
    private int _minQualityToEnable;

    [Authored]
    private bool _invert;

    [Authored]
    private QualityPlatform _excludedPlatforms;

    [Dependency]
    private QualitySettingsManager? _manager;

    /// <summary>
    /// Setting this only stores the flags; they take effect at the next UpdateState.
    /// </summary>
    public QualityPlatform ExcludedPlatforms
    {
        get => _excludedPlatforms;
        set => _excludedPlatforms = value;
    }

    /// <summary>The flag of the running platform, or none.</summary>
    public static QualityPlatform? PlatformFlag(DeviceSettings? device) =>
        device switch
        {
            null => QualityPlatform.Standalone,
            { IsEditor: true } => QualityPlatform.Editor,
            { Platform: DevicePlatform.Desktop } => QualityPlatform.Standalone,
            { Platform: DevicePlatform.IPhone } => QualityPlatform.iOS,
            { Platform: DevicePlatform.Android } => QualityPlatform.Android,
            _ => null,
        };

    public void UpdateState()
    {
        if (_manager == null)
            return;

        // An editor counts as Editor whatever its Platform, so excluding Android alone leaves the
        // parts on there.
        var flag = PlatformFlag(ContainerHolder.Container.Resolve<DeviceSettings>());
        var isExcluded = flag is { } platform && _excludedPlatforms.HasFlag(platform);
        // With a minimum of 2, level 1 gives off and level 2 on; _invert swaps the two. Exclusion
        // comes after the inversion, so an excluded platform is off either way.
        var isOn = ((_manager.CurrentQuality >= _minQualityToEnable) ^ _invert) && !isExcluded;
        foreach (var component in _dependentComponent)
            component.Enabled = isOn;
        foreach (var each in _dependentSceneObjects)
            each.IsActive = isOn;
    }

    protected override void SafeStart()
    {
        if (_manager == null)
            return;

        _manager.OnChangeQuality += OnChangeQuality;
        UpdateState();
    }

    protected override void OnDestroy()
    {
        if (_manager is { IsAlive: true })
            _manager.OnChangeQuality -= OnChangeQuality;
    }

    /// <summary>
    /// The level passed in is ignored, since UpdateState reads CurrentQuality itself.
    /// </summary>
    private void OnChangeQuality(int level) => UpdateState();
}
