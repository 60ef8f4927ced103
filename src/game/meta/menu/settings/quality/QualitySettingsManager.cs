using Tavrel;

namespace KorvoLib.QualitySwitcher;

/// <summary>Decides the graphics level in effect, applies the frame-rate target, and tells the scene when the level changes.</summary>
public class QualitySettingsManager : InitableBehaviour, IDeinitable
{
    public const string SavedQualityLevelKey = "SavedQualityLevel";
    public const string IsQualityOverridedKey = "IsQualityOverrided";
    public const string TargetFrameratePrefName = "TargetFramerate";
    public const int DefaultTargetFramerate = 30;
    public const int MinTargetFramerate = 10;
    public const int MaxTargetFramerate = 120;

    /// <summary>The target of a desktop, whose screens refresh faster than a phone's battery allows.</summary>
    public const int DesktopTargetFramerate = 60;

    private const int LowDetail = 400;
    private const int FullDetail = 1000;

    /// <summary>Raised with the level in effect.</summary>
    public event Action<int> OnChangeQuality = static _ => { };

    /// <summary>The engine's levels, from the lowest.</summary>
    public static int QualityLevelsCount => Enum.GetValues<Tavrel.Engine.Quality>().Length;

    /// <summary>The level of detail the shaders may draw at: 400 at the lowest level, else 1000.</summary>
    public static int MaximumShaderDetail { get; private set; } = FullDetail;

    public bool IsQualityOverrided
    {
        get => World.Preferences.GetInt(IsQualityOverridedKey) == 1;
        set
        {
            World.Preferences.SetInt(IsQualityOverridedKey, value ? 1 : 0);
            World.Preferences.Save();
        }
    }

    public int SavedQualityLevel
    {
        get => World.Preferences.GetInt(SavedQualityLevelKey);
        set => World.Preferences.SetInt(SavedQualityLevelKey, value);
    }

    public virtual bool IsLowEndDevice => Device?.IsAndroid == true;

    public virtual bool IsMediumDevice => false;

    /// <summary>
    /// The player's choice; until there is one, the level of the kind of device. A desktop's window opens at the level
    /// that its graphics draw a bout smoothly at, which holds until the player chooses.
    /// </summary>
    public int CurrentQuality =>
        IsQualityOverrided ? SavedQualityLevel
        : IsLowEndDevice ? 0
        : IsMediumDevice ? QualityLevelsCount / 2
        : Device?.Platform == DevicePlatform.Desktop ? (int)World.Display.Quality
        : QualityLevelsCount - 1;

    /// <summary>Frames drawn a second; a new target is kept within 10 to 120, applied and stored. It never slows the steps.</summary>
    public int TargetFramerate
    {
        get => World.Display.TargetFrameRate;
        set
        {
            var target = Math.Clamp(value, MinTargetFramerate, MaxTargetFramerate);
            World.Display.TargetFrameRate = target;
            World.Preferences.SetInt(TargetFrameratePrefName, target);
        }
    }

    private static DeviceSettings? Device => ContainerHolder.Container.Resolve<DeviceSettings>();

    public void SetQualityByUserChoice(int qualityLevel)
    {
        IsQualityOverrided = true;
        SavedQualityLevel = qualityLevel;
        World.Display.Quality = (Tavrel.Engine.Quality)Math.Clamp(qualityLevel, 0, QualityLevelsCount - 1);
        UpdateQuality();
    }

    public void UpdateQuality()
    {
        try
        {
            MaximumShaderDetail = CurrentQuality <= 0 ? LowDetail : FullDetail;
            OnChangeQuality(CurrentQuality);
        }
        catch (Exception exception)
        {
            Debug.LogError(exception.Message + "\n " + exception.StackTrace);
        }
    }

    public void OnDeinit() { }

    protected override void SafeStart()
    {
        UpdateQuality();
        // A stored target that something else wrote out of range is applied as it stands.
        if (World.Preferences.Has(TargetFrameratePrefName))
            World.Display.TargetFrameRate = World.Preferences.GetInt(TargetFrameratePrefName);
        else if (Device?.Platform == DevicePlatform.Desktop)
            // Stored here and not by the host: a first start-up wipes the preferences before this runs.
            TargetFramerate = DesktopTargetFramerate;
        else
            World.Display.TargetFrameRate = DefaultTargetFramerate;
    }
}
