using UiData;

namespace Tavrel.Tests;

/// <summary>A small view model for lists and slots.</summary>
public sealed class Rival(string name) : Context
{
    public Property<string> NameProperty { get; } = new(name);

    public BoolProperty IsKnownProperty { get; } = new();

    public string Name => NameProperty.GetValue();
}
