using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Tavrel.Engine;

/// <summary>Small settings of this installation. A key holds one value; read as another type, it gives the fallback.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private const string FloatKey = "float";

    private readonly DataFolder _data;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private Utf8JsonWriter? _json;
    private bool _isChanged;
    private bool _damagedFileIsInPlace;

    public Preferences(DataFolder data)
    {
        _data = data;
        try
        {
            if (data.Read(FileName) is { } bytes)
                Decode(bytes);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            _values.Clear();
            (WasDamaged, _damagedFileIsInPlace) = (true, true);
            EngineLog.Warning($"{FileName} cannot be read and is set aside: {exception.Message}");
            Save();
        }
    }

    /// <summary>True when there was a file but it could not be read: the store is empty, yet the player is not new.</summary>
    public bool WasDamaged { get; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    /// <summary>The keys that begin with the prefix and hold a value of the type, in key order, with their values.</summary>
    public IEnumerable<(string Key, T Value)> StartingWith<T>(string prefix) =>
        from entry in _values
        where entry.Key.StartsWith(prefix, StringComparison.Ordinal) && entry.Value is T
        select (entry.Key, (T)entry.Value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    public void Delete(string key) => _isChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _isChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Writes the file if anything has changed. A failure is logged and reported; the next save tries again.</summary>
    public bool Save()
    {
        try
        {
            if (_damagedFileIsInPlace)
                _data.SetAside(FileName);

            _damagedFileIsInPlace = false;
            if (_isChanged)
                _data.Write(FileName, Encode());

            _isChanged = false;
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            EngineLog.Error($"{FileName} could not be written: {exception.Message}");
            return false;
        }
    }

    private static bool IsDamage(Exception exception) =>
        exception is JsonException or InvalidOperationException or FormatException or KeyNotFoundException
        || DataFolder.IsFileError(exception);

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        _isChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private void Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            _values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.Number => entry.Value.GetInt32(),
                JsonValueKind.String => entry.Value.ToString(),
                _ => (object)float.Parse(entry.Value.GetProperty(FloatKey).ToString(), CultureInfo.InvariantCulture),
            };
        }
    }

    // A float is wrapped and written as text: JSON cannot tell 1 from 1.0, and has no infinity.
    // The buffer and the writer are kept, since the game saves after every reply from the server.
    private ReadOnlySpan<byte> Encode()
    {
        _buffer.ResetWrittenCount();
        if (_json == null)
            _json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });
        else
            _json.Reset(_buffer);

        var json = _json;
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            switch (value)
            {
                case int whole:
                    json.WriteNumber(key, whole);
                    break;
                case string text:
                    json.WriteString(key, text);
                    break;
                case float number:
                    json.WriteStartObject(key);
                    json.WriteString(FloatKey, number.ToString(CultureInfo.InvariantCulture));
                    json.WriteEndObject();
                    break;
            }
        }

        json.WriteEndObject();
        json.Flush();
        return _buffer.WrittenSpan;
    }
}
