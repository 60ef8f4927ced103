/*
 * Checks the two texts made from a remaining time: a clock with seconds, and a short form in units
 * whose labels a TimerContainer can replace.
 */
using System.Globalization;

namespace Tavrel.Tests;

public sealed class TimeSpanUtilsTests
{
    /// <summary>
    /// The clock leaves out whole days, so 2 days and 10 minutes read "10:00". In units, 30 seconds
    /// become "1M", and a zero second unit is dropped: "2D", not "2D:10M".
    /// </summary>
    [Theory]
    [InlineData("0.00:00:30", "00:30", "1M")]
    [InlineData("0.00:05:07", "05:07", "5M")]
    [InlineData("0.05:00:00", "5:00:00", "5H")]
    [InlineData("0.05:30:07", "5:30:07", "5H:30M")]
    [InlineData("1.02:00:00", "2:00:00", "1D:2H")]
    [InlineData("2.00:10:00", "10:00", "2D")]
    public void A_remaining_time_reads_as_a_clock_or_in_its_two_largest_units(string time, string clock, string units)
    {
        var span = TimeSpan.Parse(time, CultureInfo.InvariantCulture);

        Assert.Equal((clock, units), (span.ToPrettyStringWithSeconds(), span.ToDaysPrettyString()));
    }

    [Fact]
    public void Units_take_the_labels_of_the_language() =>
        Assert.Equal("1j:2h", TimeSpan.FromHours(26).ToDaysPrettyString(new TimerContainer("j", "h", "m", "s")));
}
