/*
 * Keeps three sound settings behind property setters that update the field, pass a volume on to
 * its audio buses, and save the preference through Store. OnCreate loads the stored values through
 * those same setters, so loading and changing share one path. The hit sound is only kept and
 * stored here, with no bus touched.
 */
namespace Tavrel;

/// <summary>The player's sound settings: kept in the preferences and applied to the buses.</summary>
public sealed class UIVolumeControl : Behaviour, IDeinitable
{
    public const string SoundKey = "SoundVolume";
    public const string MusicKey = "MusicVolume";
    public const string HitSoundKey = "HitSound";

    /// <summary>
    /// Music is absent because it has its own level.
    /// </summary>
    private static readonly BusName[] SoundBuses = [BusName.Environment, BusName.Crowd, BusName.Character, BusName.UI];

    private float _sound = 1;
    private float _music = 1;
    private bool _hitSound = true;

    /// <summary>The effects' volume, 0 to 1.</summary>
    public float Sound
    {
        get => _sound;
        set
        {
            _sound = Math.Clamp(value, 0, 1);
            foreach (var bus in SoundBuses)
                World.Get<Audio>().Bus(bus).Volume = _sound;
            Store(prefs => prefs.SetFloat(SoundKey, _sound));
        }
    }

    /// <summary>0 to 1.</summary>
    public float Music
    {
        get => _music;
        set
        {
            _music = Math.Clamp(value, 0, 1);
            World.Get<Audio>().Bus(BusName.Music).Volume = _music;
            Store(prefs => prefs.SetFloat(MusicKey, _music));
        }
    }

    /// <summary>Whether a touch sounds the scoring box.</summary>
    public bool HitSound
    {
        get => _hitSound;
        set
        {
            _hitSound = value;
            Store(prefs => prefs.SetInt(HitSoundKey, value ? 1 : 0));
        }
    }

    public void OnDeinit() { }

    protected override void OnCreate()
    {
        // Going through the setters brings the buses to the stored levels and also writes back: a
        // stored 1.7 is saved again as 1, a missing key as its default.
        var prefs = World.Preferences;
        Sound = prefs.GetFloat(SoundKey, 1);
        Music = prefs.GetFloat(MusicKey, 1);
        // Any stored number but 1 means off.
        HitSound = prefs.GetInt(HitSoundKey, 1) == 1;
    }

    private void Store(Action<Preferences> write)
    {
        write(World.Preferences);
        World.Preferences.Save();
    }
}
