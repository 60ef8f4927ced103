/*
 * Compares vectors by the straight-line distance between them, not component by component; the
 * Vector2 form pads both with zero and reuses the Vector3 one.
 */
using System.Numerics;

namespace Tavrel.Tests;

/// <summary>Assertions on vectors, to within rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}
