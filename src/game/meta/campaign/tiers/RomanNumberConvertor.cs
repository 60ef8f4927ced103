/*
 * Turns a whole number into Roman numerals by walking a table of values and taking each one as
 * often as it still fits.
 */
using System.Text;

namespace Tavrel;

/// <summary>Writes the tiers' numerals.</summary>
public static class RomanNumberConvertor
{
    private const int Largest = 3_999_999;

    /// <summary>
    /// The values must fall from top to bottom with the subtractive pairs in their places: if 5
    /// came before 9, 9 would be written VIIII.
    /// </summary>
    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    /// <summary>Nothing for zero or less; thousands beyond three repeat the M.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The number is above 3999999.</exception>
    public static string ToRoman(int number)
    {
        if (number > Largest)
            throw new ArgumentOutOfRangeException(nameof(number), number, "Very large number to convert!");
        var text = new StringBuilder();
        foreach (var (value, letters) in Numerals)
        {
            // 1994 takes M, CM, XC and IV in turn and gives MCMXCIV.
            while (number >= value)
            {
                text.Append(letters);
                number -= value;
            }
        }
        return text.ToString();
    }
}
