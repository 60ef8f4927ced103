namespace KorvoLib.Utils;

/// <summary>Writes a duration as a clock would, such as 1:05:09. Whole days are not shown.</summary>
public static class FormatTime
{
    public static string Format(TimeSpan timeSpan) =>
        $"{timeSpan.Hours:D1}:{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}";
}
