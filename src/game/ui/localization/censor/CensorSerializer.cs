using System.Text.Json;

namespace Tavrel;

/// <summary>Reads the censor's table of look-alike letters.</summary>
public static class CensorSerializer
{
    public static Dictionary<string, string> JsonToDictionary(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? throw new JsonException("Expected an object.");
}
