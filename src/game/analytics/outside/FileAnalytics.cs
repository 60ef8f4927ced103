namespace Tavrel;

/// <summary>The outside analytics service on a desktop: what it would be told goes, as JSON lines, into a local file.</summary>
public sealed class FileAnalytics(JsonLinesFile file, Clock clock, bool isEnabled) : IOutsideAnalytics
{
    public const string FileName = "analytics-service.jsonl";

    private bool _isStarted;

    // A local file needs no key, and the key is never written down.
    public void Start(string apiKey, bool reportCrashes)
    {
        _isStarted = isEnabled;
        Write("start", new Dictionary<string, string> { ["crashReports"] = reportCrashes ? "True" : "False" });
    }

    public void SetUserId(string userId) => Write("user", new Dictionary<string, string> { ["userId"] = userId });

    public void LogEvent(string name) => Write("event", new Dictionary<string, string> { ["name"] = name });

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Write("event", WithName(name, parameters));

    public void LogTimedEvent(string name) =>
        Write("timedEventStart", new Dictionary<string, string> { ["name"] = name });

    public void EndTimedEvent(string name) =>
        Write("timedEventEnd", new Dictionary<string, string> { ["name"] = name });

    internal static Dictionary<string, string> WithName(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var fields = new Dictionary<string, string>(parameters.Count + 1) { ["name"] = name };
        foreach (var (key, value) in parameters)
            fields["parameter." + key] = value;

        return fields;
    }

    private void Write(string kind, IReadOnlyDictionary<string, string> fields)
    {
        if (_isStarted)
            file.Write(clock.UtcNow, kind, fields);
    }
}
