namespace Tavrel.Tests;

/// <summary>A constraint that only counts how often it is solved.</summary>
internal sealed class Tally : Constraint
{
    public int Solved { get; set; }

    public override void Solve() => Solved++;
}
