namespace Tavrel.Workshop.Benches;

/// <summary>Measures one area of the game against its budgets.</summary>
internal interface IBench
{
    string Name { get; }

    IEnumerable<Figure> Run();
}
