/*
 * Reads a condition from text into a parameter, a comparison and a number, then tests values
 * against it. "Win" becomes Win != 0, "not Win" becomes Win == 0, and "State == 2" keeps its three
 * parts.
 */
using System.Globalization;

namespace Tavrel.Engine;

/// <summary>A test of one parameter: "Win", "not Win", or a comparison such as "State == 2".</summary>
public sealed record Condition(string Parameter, string Comparison, float Value) : IContentValue<Condition>
{
    public static Condition Read(ContentNode node, ContentStore content) =>
        node.AsText().Split(' ') switch
        {
            [var name] => new(name, "!=", 0),
            ["not", var name] => new(name, "==", 0),
            [var name, ("==" or "!=" or "<" or ">") and var comparison, var number]
                when float.TryParse(number, CultureInfo.InvariantCulture, out var value) => new(
                name,
                comparison,
                value
            ),
            _ => throw node.Expected("\"Name\", \"not Name\", or \"Name == 1\" with ==, !=, < or >"),
        };

    /// <summary>
    /// Equality is exact, with no tolerance. The last arm stands for "&gt;", since Read lets only
    /// four comparisons through.
    /// </summary>
    internal bool HoldsFor(float actual) =>
        Comparison switch
        {
            "==" => actual == Value,
            "!=" => actual != Value,
            "<" => actual < Value,
            _ => actual > Value,
        };
}
