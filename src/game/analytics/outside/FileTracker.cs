namespace Tavrel;

/// <summary>
/// The attribution tracker on a desktop: its events go, as JSON lines, into a local file. An installation on a desktop
/// comes through no link, so the attribution listener is never called.
/// </summary>
public sealed class FileTracker(JsonLinesFile file, Clock clock, bool isEnabled) : IAttributionTracker
{
    public const string FileName = "tracker.jsonl";

    private bool _isInitialized;
    private string _userId = "";

    // A local file needs no key, and the key is never written down.
    public void Create(string sdkKey) { }

    // A file has no debug output to switch.
    public void SetDebugMode(bool isOn) { }

    public void SetAttributionListener(Action<string> onAttribution) { }

    public void Initialize() => _isInitialized = isEnabled;

    public void SetCustomUserId(string userId) => _userId = userId;

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        if (!_isInitialized)
            return;

        var fields = FileAnalytics.WithName(name, parameters ?? new Dictionary<string, string>());
        fields["userId"] = _userId;
        file.Write(clock.UtcNow, "event", fields);
    }
}
