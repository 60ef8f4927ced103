using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrel;

/// <summary>How this build reports to the outside analytics services, which on a desktop are files in the data folder.</summary>
public sealed class AnalyticsFileSettings
{
    public const string ResourcePath = "config/analytics.json";

    /// <summary>Off unless the build says otherwise: then nothing is written.</summary>
    public bool Enabled { get; init; }

    /// <summary>A file that reaches this size is put aside as the older one, and a new one begun.</summary>
    public int MaxFileBytes { get; init; } = 1 << 20;

    public string ServiceApiKey { get; init; } = "";

    public string TrackerId { get; init; } = "";

    private static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="JsonException">The build's text is not JSON, or a value does not fit.</exception>
    public static AnalyticsFileSettings Read(ContentFiles files) =>
        files.ReadText(ResourcePath) is { } text
            ? JsonSerializer.Deserialize<AnalyticsFileSettings>(text, Strict) ?? new()
            : new();
}
