namespace Tavrel.Tests;

/// <summary>The tests that open a world, which a process holds one at a time, run one after another.</summary>
[CollectionDefinition(Name)]
public sealed class OneWorld
{
    public const string Name = "one world";
}
