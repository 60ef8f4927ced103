/*
 * Checks that a Curve meets its keys, holds its end values beyond them and does not overshoot.
 */
namespace Tavrel.Tests;

public sealed class CurveTests
{
    [Fact]
    public void A_curve_passes_through_its_keys_stays_within_them_and_is_flat_outside()
    {
        var curve = new Curve(new(0, 0), new(0.1f, 1), new(1, 1), new(2, 0.5f));

        // 0.6 lies between two keys of value 1, where a smooth curve could bulge above 1 after its
        // steep rise.
        Assert.Equal([0, 1, 1, 0.5f], new[] { -5, 0.1f, 0.6f, 9 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 200), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 1));
    }

    [Fact]
    public void Two_keys_make_a_straight_line() =>
        Assert.Equal(2.5f, new Curve(new(0, 0), new(2, 10)).Evaluate(0.5f), 4);
}
