using UiData;

namespace Tavrel;

/// <summary>What the settings page shows: the device's settings, the player's name and the ways to sign in.</summary>
public sealed class SettingsContext(SettingsScreen screen) : Context, IModelReference<SettingsScreen>
{
    public readonly VariableContext<LanguageContext> CurrentLanguageVariableContext = new();

    public FloatProperty SoundProperty { get; } = new();
    public FloatProperty MusicProperty { get; } = new();
    public BoolProperty HitSoundProperty { get; } = new();
    public IntProperty TargetFramerateProperty { get; } = new();
    public IntProperty QualityProperty { get; } = new();
    public StringProperty QualityLevelProperty { get; } = new();
    public BoolProperty LoggedInProperty { get; } = new();
    public BoolProperty IsLoggingInFBProperty { get; } = new();
    public StringProperty NameProperty { get; } = new();
    public BoolProperty IsAndroidProperty { get; } = new();
    public BoolProperty GooglePlayAvailableProperty { get; } = new();
    public BoolProperty GooglePlayLoggedInProperty { get; } = new();
    public BoolProperty SocialAvailableProperty { get; } = new();
    public BoolProperty IsFullScreenProperty { get; } = new();
    public BoolProperty HasSiteProperty { get; } = new();
    public BoolProperty HasInstagramProperty { get; } = new();
    public BoolProperty HasYoutubeProperty { get; } = new();

    public float Sound
    {
        get => SoundProperty.GetValue();
        set => SoundProperty.SetValue(value);
    }

    public float Music
    {
        get => MusicProperty.GetValue();
        set => MusicProperty.SetValue(value);
    }

    public bool HitSound
    {
        get => HitSoundProperty.GetValue();
        set => HitSoundProperty.SetValue(value);
    }

    /// <summary>Frames a second.</summary>
    public int TargetFramerate
    {
        get => TargetFramerateProperty.GetValue();
        set => TargetFramerateProperty.SetValue(value);
    }

    /// <summary>The chosen level's index; setting it also names the level.</summary>
    public int Quality
    {
        get => QualityProperty.GetValue();
        set
        {
            QualityProperty.SetValue(value);
            QualityLevel = SettingsScreen.QualityLevelPrefix + value;
        }
    }

    /// <summary>The text key of the chosen level.</summary>
    public string? QualityLevel
    {
        get => QualityLevelProperty.GetValue();
        private set => QualityLevelProperty.SetValue(value);
    }

    public LanguageContext? CurrentLanguage
    {
        get => CurrentLanguageVariableContext.Value;
        set => CurrentLanguageVariableContext.Value = value;
    }

    public bool LoggedIn
    {
        get => LoggedInProperty.GetValue();
        set => LoggedInProperty.SetValue(value);
    }

    public bool IsLoggingInFB
    {
        get => IsLoggingInFBProperty.GetValue();
        set => IsLoggingInFBProperty.SetValue(value);
    }

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public bool IsAndroid
    {
        get => IsAndroidProperty.GetValue();
        set => IsAndroidProperty.SetValue(value);
    }

    public bool GooglePlayAvailable
    {
        get => GooglePlayAvailableProperty.GetValue();
        set => GooglePlayAvailableProperty.SetValue(value);
    }

    /// <summary>Whether there is a social service to sign in to; without one its button is hidden.</summary>
    public bool SocialAvailable
    {
        get => SocialAvailableProperty.GetValue();
        set => SocialAvailableProperty.SetValue(value);
    }

    public bool GooglePlayLoggedIn
    {
        get => GooglePlayLoggedInProperty.GetValue();
        set => GooglePlayLoggedInProperty.SetValue(value);
    }

    /// <summary>Shown as a screen of its own, with a backdrop and a way back, rather than as a tab of the profile.</summary>
    public bool IsFullScreen
    {
        get => IsFullScreenProperty.GetValue();
        set => IsFullScreenProperty.SetValue(value);
    }

    /// <summary>The website has an address, so its link shows.</summary>
    public bool HasSite
    {
        get => HasSiteProperty.GetValue();
        set => HasSiteProperty.SetValue(value);
    }

    public bool HasInstagram
    {
        get => HasInstagramProperty.GetValue();
        set => HasInstagramProperty.SetValue(value);
    }

    public bool HasYoutube
    {
        get => HasYoutubeProperty.GetValue();
        set => HasYoutubeProperty.SetValue(value);
    }

    public SettingsScreen Model => screen;
}
