namespace Tavrel;

/// <summary>Says on which screens each kind of notice may be shown: a kind's own preset, else the default one.</summary>
public sealed class NotificationSettings : Behaviour, IDeinitable
{
    [Authored]
    private List<NotificationPreset> _customPresets = [];

    [Authored]
    private NotificationPreset _defaultPreset = new();

    public List<NotificationPreset> CustomPresets
    {
        get => _customPresets;
        set => _customPresets = value;
    }

    public List<string> Screens
    {
        get => _defaultPreset.Screens;
        set => _defaultPreset.Screens = value;
    }

    /// <summary>Only the first preset that names the kind counts, even when it lacks the screen.</summary>
    public IReadOnlyList<string> AllowedScreens(string notificationName) =>
        _customPresets.Find(preset => preset.NotificationName == notificationName)?.Screens ?? Screens;

    public void OnDeinit() { }
}
