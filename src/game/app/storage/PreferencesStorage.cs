namespace VX.Core.Engine;

/// <summary>Typed preferences whose keys share a prefix. Only <see cref="Save"/> writes them to the disk.</summary>
public sealed class PreferencesStorage(string keyPrefix) : IStorage
{
    private readonly Preferences _store = World.Current.Preferences;

    public string GetFullKey(string key) => keyPrefix + key;

    public bool HasKey(string key) => _store.Has(GetFullKey(key));

    public float GetFloat(string key, float defaultValue = 0) => _store.GetFloat(GetFullKey(key), defaultValue);

    public int GetInt(string key, int defaultValue = 0) => _store.GetInt(GetFullKey(key), defaultValue);

    public string GetString(string key, string defaultValue = "") => _store.GetText(GetFullKey(key), defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Every value of the type whose key, after this storage's prefix, begins with the given one; by that key.</summary>
    public VXDictionary<string, float> GetAllFloat(string prefix) => GetAll<float, float>(prefix, value => value);

    /// <inheritdoc cref="GetAllFloat"/>
    public VXDictionary<string, int> GetAllInt(string prefix) => GetAll<int, int>(prefix, value => value);

    /// <inheritdoc cref="GetAllFloat"/>
    public VXDictionary<string, string> GetAllString(string prefix) => GetAll<string, string>(prefix, value => value);

    /// <summary>Every flag whose key, after this storage's prefix, begins with the given one; by that key.</summary>
    public VXDictionary<string, bool> GetAllBool(string prefix) => GetAll<int, bool>(prefix, value => value == 1);

    public void SetFloat(string key, float value) => _store.SetFloat(GetFullKey(key), value);

    public void SetInt(string key, int value) => _store.SetInt(GetFullKey(key), value);

    public void SetString(string key, string value) => _store.SetText(GetFullKey(key), value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key) => _store.Delete(GetFullKey(key));

    /// <summary>Deletes every preference, whatever its prefix.</summary>
    public void DeleteAll() => _store.DeleteAll();

    /// <inheritdoc cref="DeleteAll"/>
    public void Clear() => DeleteAll();

    /// <summary>Always: the store is read when the world is made.</summary>
    public bool IsAvailable() => true;

    /// <inheritdoc cref="IsAvailable"/>
    public bool Load() => IsAvailable();

    private VXDictionary<string, TValue> GetAll<TStored, TValue>(string prefix, Func<TStored, TValue> read)
    {
        var all = new VXDictionary<string, TValue>();
        foreach (var (key, value) in _store.StartingWith<TStored>(GetFullKey(prefix)))
            all[key[keyPrefix.Length..]] = read(value);

        return all;
    }

    /// <summary>False when the file could not be written.</summary>
    public bool Save() => _store.Save();
}
