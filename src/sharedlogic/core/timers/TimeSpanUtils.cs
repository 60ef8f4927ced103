namespace Tavrel.SharedLogic;

/// <summary>Writes the time that a timer has left.</summary>
public static class TimeSpanUtils
{
    private static readonly TimerContainer DefaultLabels = new("D", "H", "M", "S");

    /// <summary>"05:07" or "2:05:07". Days are dropped.</summary>
    public static string ToPrettyStringWithSeconds(this TimeSpan span) =>
        span.Hours > 0 ? $"{span.Hours}:{span.Minutes:D2}:{span.Seconds:D2}" : $"{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>The two largest units, as in "2D:5H", and never less than a minute.</summary>
    public static string ToDaysPrettyString(this TimeSpan span, TimerContainer? labels = null)
    {
        var (day, hour, minute, _) = labels ?? DefaultLabels;
        return span switch
        {
            { Days: > 0, Hours: 0 } => $"{span.Days}{day}",
            { Days: > 0 } => $"{span.Days}{day}:{span.Hours}{hour}",
            { Hours: > 0, Minutes: 0 } => $"{span.Hours}{hour}",
            { Hours: > 0 } => $"{span.Hours}{hour}:{span.Minutes}{minute}",
            _ => $"{Math.Max(span.Minutes, 1)}{minute}",
        };
    }
}
