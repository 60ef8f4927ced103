using System.Text.Json;

namespace Tavrel;

/// <summary>
/// The social service of a desktop: an identity and its friends, read from "social.json" in the data folder. Without
/// that file there is no social service, and the buttons that lead to it stay hidden.
/// </summary>
public sealed class SocialAccount : WorldSystem
{
    public const string FileName = "social.json";

    private bool _isRead;
    private SocialIdentity? _identity;

    public bool IsAvailable => Identity != null;

    public bool IsLoggedIn { get; set; }

    /// <summary>Null without a readable file.</summary>
    public SocialIdentity? Identity
    {
        get
        {
            if (!_isRead)
                (_identity, _isRead) = (Read(World.Current.Data), true);
            return _identity;
        }
    }

    // A file that cannot be read leaves the service away, and says why in the log.
    private static SocialIdentity? Read(DataFolder data)
    {
        if (data.Read(FileName) is not { } bytes)
            return null;

        try
        {
            var identity = JsonSerializer.Deserialize<SocialIdentity>(bytes, Options);
            return identity is { Id.Length: > 0 } ? identity : null;
        }
        catch (JsonException failure)
        {
            EngineLog.Warning($"{FileName} is not a social identity: {failure.Message}");
            return null;
        }
    }

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };
}
