/*
 * Makes fake versions of the service and the tracker that both write to the Lines of their shared
 * owner, so a test can see the order of calls across the two. Each line begins with "service: " or
 * "tracker: ", and Of picks one side by that prefix. Events share one text form, built by Line.
 */
namespace Tavrel.Tests;

/// <summary>Stands for the outside analytics service and the tracker, and writes down what each is told, in one list.</summary>
internal sealed class RecordingOutsideServices
{
    public List<string> Lines { get; } = [];

    /// <summary>What the last tracker made would call when it learns of an attribution.</summary>
    public Action<string>? Attribution { get; private set; }

    /// <summary>An event of this name makes the outside service throw.</summary>
    public string? FailOn { get; set; }

    /// <summary>
    /// Strips the name and the two characters after it: for "service", the line "service: user 42"
    /// becomes "user 42".
    /// </summary>
    public IEnumerable<string> Of(string who) =>
        Lines
            .Where(line => line.StartsWith(who + ": ", StringComparison.Ordinal))
            .Select(line => line[(who.Length + 2)..]);

    /// <summary>
    /// Null parameters give the bare name, while an empty set would give the name followed by "{}".
    /// </summary>
    public static string Line(string name, IReadOnlyDictionary<string, string>? parameters) =>
        parameters is null
            ? name
            : $"{name} {{{string.Join(", ", parameters.Select(each => $"{each.Key}={each.Value}"))}}}";

    public IOutsideAnalytics MakeService() => new RecordingService(this);

    public IAttributionTracker MakeTracker() => new RecordingTracker(this);

    private sealed class RecordingService(RecordingOutsideServices owner) : IOutsideAnalytics
    {
        /// <summary>
        /// Notes the start without the key, so no key appears in the recorded lines.
        /// </summary>
        public void Start(string apiKey, bool reportCrashes) => owner.Lines.Add("service: started");

        public void SetUserId(string userId) => owner.Lines.Add($"service: user {userId}");

        public void LogEvent(string name) => Add(name, null);

        public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => Add(name, parameters);

        public void LogTimedEvent(string name) => owner.Lines.Add($"service: begin {name}");

        public void EndTimedEvent(string name) => owner.Lines.Add($"service: end {name}");

        private void Add(string name, IReadOnlyDictionary<string, string>? parameters)
        {
            // Throws before the line is added, so a refused event leaves none. Both LogEvent forms
            // pass through here; the timed ones do not and are never refused.
            if (name == owner.FailOn)
                throw new InvalidOperationException($"The service refuses {name}.");

            owner.Lines.Add("service: " + Line(name, parameters));
        }
    }

    private sealed class RecordingTracker(RecordingOutsideServices owner) : IAttributionTracker
    {
        public void Create(string sdkKey) => owner.Lines.Add("tracker: created");

        /// <summary>
        /// Leaves no line, so expected tracker lists need not mention it.
        /// </summary>
        public void SetDebugMode(bool isOn) { }

        public void SetAttributionListener(Action<string> onAttribution) => owner.Attribution = onAttribution;

        public void Initialize() => owner.Lines.Add("tracker: initialised");

        public void SetCustomUserId(string userId) => owner.Lines.Add($"tracker: user {userId}");

        /// <summary>
        /// Does not look at FailOn, so only the service can be made to fail.
        /// </summary>
        public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
            owner.Lines.Add("tracker: " + Line(name, parameters));
    }
}
