namespace KorvoLib.Utils;

/// <summary>Turns dates into plain numbers.</summary>
public static class DateTimeUtils
{
    /// <summary>Whole seconds since the start of 1970, cut towards zero, whatever the date's time zone.</summary>
    public static long TotalSeconds(this DateTime dateTime) =>
        (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
