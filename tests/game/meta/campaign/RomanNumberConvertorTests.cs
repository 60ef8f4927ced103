/*
 * Pins how whole numbers become Roman numerals: subtractive pairs such as IX for 9, M repeated at
 * 4000, an empty text for zero or a negative number, and an exception at four million.
 */
namespace Tavrel.Tests;

public sealed class RomanNumberConvertorTests
{
    [Theory]
    [InlineData(1, "I")]
    [InlineData(3, "III")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(40, "XL")]
    [InlineData(58, "LVIII")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(4000, "MMMM")]
    [InlineData(0, "")]
    [InlineData(-7, "")]
    public void Numbers_are_written_with_the_subtractive_pairs(int number, string numeral) =>
        Assert.Equal(numeral, RomanNumberConvertor.ToRoman(number));

    [Fact]
    public void A_number_above_the_bound_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => RomanNumberConvertor.ToRoman(4_000_000));
}
