namespace KorvoLib.Utils;

/// <summary>
/// Whole-number preferences that are read from the store once. A default is remembered too, and so is a value that has
/// since been wiped from the store: that is how the player's id outlives a wipe.
/// </summary>
public sealed class PreferencesCached : WorldSystem
{
    private readonly Dictionary<string, int> _intCache = [];

    private static Dictionary<string, int> Cache => World.Current.Get<PreferencesCached>()._intCache;

    public static int GetInt(string key, int defaultValue = 0) =>
        Cache.TryGetValue(key, out var known)
            ? known
            : Cache[key] = World.Current.Preferences.GetInt(key, defaultValue);

    /// <summary>Does not write the store to the disk.</summary>
    public static void SetInt(string key, int value) => World.Current.Preferences.SetInt(key, Cache[key] = value);
}
