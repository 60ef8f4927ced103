using System.Globalization;
using System.Text;

namespace VX.Analytics.Client;

/// <summary>The text of a crash report: its entries, and the trailer that may follow them.</summary>
internal static class CrashLogText
{
    private const int MaximumLength = 64_000;
    private const string DeviceInfo = "DeviceInfo:";
    private const string BuildVersion = "BuildVersion: ";
    private const string UtcTime = "UTC Time: ";

    private static readonly string Separator = new('-', 78);

    /// <summary>First drops the oldest lines of a log that has grown too long.</summary>
    public static void Append(StringBuilder log, LogEntry entry, DateTime now)
    {
        if (log.Length > MaximumLength)
            log.Remove(0, log.ToString().IndexOf('\n', log.Length - MaximumLength - 1) + 1);

        log.Append(
            CultureInfo.InvariantCulture,
            $"Log:\n{entry.Kind} at {now}\n{entry.Message}\n{entry.StackTrace}\n{Separator}\n\n"
        );
    }

    /// <summary>Leaves as it is whichever of the two the report does not state.</summary>
    public static void ReadTrailer(string path, string report, ref string version, ref DateTime date)
    {
        var start = report.LastIndexOf(Separator, StringComparison.Ordinal);
        if (start < 0)
        {
            Debug.LogError($"'{Separator}' is missed in crashreport {path}");
            return;
        }

        var tail = report[start..];
        var place = $"in crashreport {path}\n{tail}";
        if (!tail.Contains(DeviceInfo, StringComparison.Ordinal))
        {
            // Only noted: the game's own reports have no trailer.
            Debug.Log($"'{DeviceInfo}' is missed {place}");
            return;
        }

        version = ValueOf(BuildVersion, tail, place) ?? version;
        if (ValueOf(UtcTime, tail, place) is not { } time)
            return;

        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParse(time, CultureInfo.InvariantCulture, AsUtc, out var stated))
            date = stated;
        else
            Debug.LogError($"'{UtcTime}' '{time}' is incorrect {place}");
    }

    private static string? ValueOf(string label, string tail, string place)
    {
        var line = Array.Find(tail.Split('\n'), each => each.StartsWith(label, StringComparison.Ordinal));
        if (line == null)
            Debug.LogError($"'{label}' is missed {place}");

        return line?[label.Length..];
    }
}
