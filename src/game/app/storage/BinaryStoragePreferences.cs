namespace VX.Core.Engine;

/// <summary>Keeps a blob among the preferences as Base64: under one key, or when it is long under numbered keys.</summary>
public sealed class BinaryStoragePreferences(string key) : BinaryStorageBase
{
    private const int PartLength = 500_000;

    private readonly Preferences _store = World.Current.Preferences;

    public override bool IsAvailable() => GetAvailableKeys().Count > 0;

    /// <summary>False when the file could not be written.</summary>
    public override bool SaveBytes(byte[] data)
    {
        var text = GetBase64String(data);
        DeleteAllKeys();
        if (text.Length < PartLength)
            _store.SetText(key, text);
        else
            StoreInParts(text);

        return _store.Save();
    }

    public override byte[] LoadBytes() =>
        GetBytesFromBase64(string.Concat(GetAvailableKeys().Select(each => _store.GetText(each))));

    public override void Clear()
    {
        base.Clear();
        DeleteAllKeys();
    }

    public string GetKey(int index) => $"{key}_{index}";

    public List<string> GetAvailableKeys() =>
        _store.Has(key) ? [key] : [.. Enumerable.Range(0, int.MaxValue).Select(GetKey).TakeWhile(_store.Has)];

    public void DeleteAllKeys() => GetAvailableKeys().ForEach(_store.Delete);

    // The last part takes the remainder too, so it is the longest.
    private void StoreInParts(string text)
    {
        var last = text.Length / PartLength - 1;
        for (var part = 0; part < last; part++)
            _store.SetText(GetKey(part), text.Substring(part * PartLength, PartLength));

        _store.SetText(GetKey(last), text[(last * PartLength)..]);
    }
}
