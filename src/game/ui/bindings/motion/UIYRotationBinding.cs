using UiData;

namespace Tavrel;

/// <summary>Turns its object about the world's upright axis, in whole degrees.</summary>
public sealed class UIYRotationBinding : PropertyBinding<int>
{
    protected override void Apply(int value) => Transform.Euler = Transform.Euler with { Y = value };
}
