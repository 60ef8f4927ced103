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

    /// <summary>Raised with the level in effect.</summary>
    public event Action<int> OnChangeQuality = static _ => { };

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

    public virtual bool IsLowEndDevice => throw new NotImplementedException();

    public virtual bool IsMediumDevice => false;

    public int CurrentQuality => throw new NotImplementedException();

    /// <summary>Frames a second; a new target is kept within 10 to 120, applied and stored.</summary>
    public int TargetFramerate
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public void SetQualityByUserChoice(int qualityLevel) => throw new NotImplementedException();

    public void UpdateQuality() => throw new NotImplementedException();

    public void OnDeinit() { }
}
