using KorvoLib;

namespace Tavrel;

/// <summary>Counts whole days since this installation first knew its player, and notes each new highest day.</summary>
public static class RetentionDays
{
    public const string RegistrationTimestampKey = "RegistrationTimestamp";
    public const string RetentionDayKey = "RetentionDay";

    /// <returns>The new highest day, or null when the day is not new.</returns>
    public static int? Track(Preferences preferences, SharedTime time)
    {
        var registered = (long)preferences.GetInt(RegistrationTimestampKey, -1);
        if (registered == -1)
        {
            registered = TimeUtils.ConvertToUnixTimestamp(time.GetNowDateTime(strict: true));
            preferences.SetInt(RegistrationTimestampKey, (int)registered);
        }

        var elapsed = time.GetNowDateTime(strict: false) - TimeUtils.ConvertFromUnixTimestamp(registered);
        var days = (int)Math.Round(elapsed.TotalDays, MidpointRounding.ToEven);
        if (days <= preferences.GetInt(RetentionDayKey, -1))
            return null;

        preferences.SetInt(RetentionDayKey, days);
        Debug.Log($"Send OnLogin: {days}");
        return days;
    }
}
