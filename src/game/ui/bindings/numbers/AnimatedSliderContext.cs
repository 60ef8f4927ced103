using UiData;

namespace Tavrel;

/// <summary>A view model of one number, for a slider that stands alone.</summary>
public sealed class AnimatedSliderContext : BehaviourContext
{
    public IntProperty NumberProperty { get; } = new();

    public int Number
    {
        get => NumberProperty.GetValue();
        set => NumberProperty.SetValue(value);
    }
}
