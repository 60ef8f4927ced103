namespace Tavrel;

/// <summary>An analytics service outside the game: named events with text parameters, timed events and a user id.</summary>
public interface IOutsideAnalytics
{
    void Start(string apiKey, bool reportCrashes);

    void SetUserId(string userId);

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogTimedEvent(string name);

    void EndTimedEvent(string name);
}
