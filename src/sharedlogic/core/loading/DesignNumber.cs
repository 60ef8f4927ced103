using System.Globalization;
using System.Numerics;

namespace Tavrel.SharedLogic;

/// <summary>Reads the numbers of the design tables, the same way in every culture.</summary>
internal static class DesignNumber
{
    /// <summary>Null for anything but a finite number that fits the type. "1,5" is no number.</summary>
    public static T? Parse<T>(string text)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : null;
}
