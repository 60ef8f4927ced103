namespace KorvoLib;

/// <summary>Unix seconds, taken from a date's reading as it stands, whatever its kind.</summary>
public static class TimeUtils
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    public static DateTime ConvertFromUnixTimestamp(long timestamp) => Epoch.AddSeconds(timestamp);

    /// <summary>Rounds down, also before 1970.</summary>
    public static long ConvertToUnixTimestamp(DateTime date) =>
        date.Ticks / TimeSpan.TicksPerSecond - Epoch.Ticks / TimeSpan.TicksPerSecond;
}
