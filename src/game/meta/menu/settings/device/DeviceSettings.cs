using System.Text.Json;

namespace Tavrel;

/// <summary>
/// What this copy of the game takes its device to be, and the outside addresses it may open. An address left empty
/// hides what would lead to it.
/// </summary>
public sealed class DeviceSettings
{
    public const string FileName = "config/device.json";

    public DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;

    /// <summary>Whether the game runs inside an editor, which shows every platform's buttons.</summary>
    public bool IsEditor { get; set; }

    public string AndroidStorePage { get; set; } = "";

    public string IPhoneStorePage { get; set; } = "";

    public string Website { get; set; } = "";

    public string Instagram { get; set; } = "";

    public string Youtube { get; set; } = "";

    /// <summary>The address of the feedback form; none leaves it unavailable.</summary>
    public string FeedbackForm { get; set; } = "";

    /// <summary>The file in the data folder that holds the social identity; the service is there only when it is.</summary>
    public string SocialAccountFile { get; set; } = "";

    /// <summary>Where the social graph answers; profile pictures are found under it.</summary>
    public string SocialGraphAddress { get; set; } = "";

    public bool IsAndroid => Platform == DevicePlatform.Android;

    public bool IsIPhone => Platform == DevicePlatform.IPhone;

    /// <summary>The settings in the content's file, over the defaults.</summary>
    /// <exception cref="JsonException">The file is not JSON of these settings.</exception>
    public static DeviceSettings Read(ContentFiles files) =>
        files.ReadText(FileName) is { } text
            ? JsonSerializer.Deserialize<DeviceSettings>(text, Options) ?? new DeviceSettings()
            : new DeviceSettings();

    /// <summary>The address when it is a web address a browser may open (http or https), else null.</summary>
    public static string? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri.AbsoluteUri
            : null;

    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };
}
