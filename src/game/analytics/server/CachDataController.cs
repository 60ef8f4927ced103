using S;

namespace Tavrel;

/// <summary>Keeps the events that the server has not confirmed yet, in the preference store, across runs.</summary>
public sealed class CachDataController
{
    public const string LogRequestsKey = "LogRequests";

    private readonly Preferences _preferences;

    public CachDataController(Preferences preferences)
    {
        _preferences = preferences;
        CachedEvents = Load(preferences);
    }

    public AnalyticsEventRequest CachedEvents { get; }

    public void AddRequest(AnalyticsEvent happening)
    {
        CachedEvents.AnalyticsEvents.Add(happening);
        SaveCachedRequests();
    }

    /// <summary>Drops every cached event that an echoed one matches by name, player and time.</summary>
    public void RemoveRequest(AnalyticsEventRequest echo)
    {
        var confirmed = CachedEvents
            .AnalyticsEvents.Where(cached => echo.AnalyticsEvents.Any(echoed => IsSame(cached, echoed)))
            .ToList();
        foreach (var happening in confirmed)
            CachedEvents.AnalyticsEvents.Remove(happening);

        SaveCachedRequests();
    }

    public void SaveCachedRequests() =>
        _preferences.SetText(LogRequestsKey, Convert.ToBase64String(CommonSerializer.Serialize(CachedEvents)));

    private static bool IsSame(AnalyticsEvent cached, AnalyticsEvent echoed) =>
        string.Equals(cached.LogName, echoed.LogName, StringComparison.Ordinal)
        && cached.PlayerId == echoed.PlayerId
        && cached.LogDate == echoed.LogDate;

    // A damaged copy must not stop the game from starting: it is put aside in the log, and the cache starts empty.
    private static AnalyticsEventRequest Load(Preferences preferences)
    {
        if (!preferences.Has(LogRequestsKey))
            return new();

        try
        {
            return CommonSerializer.Deserialize<AnalyticsEventRequest>(
                Convert.FromBase64String(preferences.GetText(LogRequestsKey))
            );
        }
        catch (Exception damage) when (damage is FormatException or CodecException or InvalidCastException)
        {
            Debug.LogWarning($"The cached analytics events could not be read, and start again empty: {damage.Message}");
            return new();
        }
    }
}
