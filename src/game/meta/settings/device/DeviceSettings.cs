namespace Tavrel;

/// <summary>
/// What this copy of the game takes its device to be, and the outside addresses it may open. An address left empty
/// hides what would lead to it.
/// </summary>
public sealed class DeviceSettings
{
    public DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;

    public bool IsEditor { get; set; }

    public string AndroidStorePage { get; set; } = "";

    public string IPhoneStorePage { get; set; } = "";

    public string Website { get; set; } = "";

    public string Instagram { get; set; } = "";

    public string Youtube { get; set; } = "";

    public bool IsAndroid => Platform == DevicePlatform.Android;

    public bool IsIPhone => Platform == DevicePlatform.IPhone;

    /// <summary>The address when it is a web address a browser may open (http or https), else null.</summary>
    public static string? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri.AbsoluteUri
            : null;
}
