using System.Globalization;

namespace Tavrel;

/// <summary>How the rating prompt writes the earliest moment of its next showing into the preferences.</summary>
public static class RateTimestamp
{
    /// <summary>What is stored after the player rated or wrote in: a zero duration, which is never a moment.</summary>
    public static readonly string Done = TimeSpan.Zero.ToString();

    /// <summary>A local moment as the decimal text of its packed form, which is negative.</summary>
    public static string Write(DateTime localTime) =>
        DateTime.SpecifyKind(localTime, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The local moment in the text, or null when the text holds none.</summary>
    public static DateTime? Read(string text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed))
            return null;

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
