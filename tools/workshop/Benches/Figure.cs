/*
 * Pairs a reading with its limit and decides whether it passes. AtMost and AtLeast fix the
 * direction of the comparison, and ToString gives one line for a report.
 */
using System.Globalization;

namespace Tavrel.Workshop.Benches;

/// <summary>A measured value beside its budget.</summary>
internal sealed record Figure(string What, double Value, string Unit, double Budget, bool HigherIsBetter)
{
    /// <summary>
    /// A value equal to its budget passes, so a budget of 0 bytes can be met.
    /// </summary>
    public bool IsMet => HigherIsBetter ? Value >= Budget : Value <= Budget;

    public static Figure AtMost(string what, double value, double budget, string unit) =>
        new(what, value, unit, budget, HigherIsBetter: false);

    public static Figure AtLeast(string what, double value, double budget, string unit) =>
        new(what, value, unit, budget, HigherIsBetter: true);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{(IsMet ? "ok  " : "MISS")} {What, -60} {Value, 10:0.####} {Unit} ({(HigherIsBetter ? "at least" : "at most")} {Budget:0.####})"
        );
}
