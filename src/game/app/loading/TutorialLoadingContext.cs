using UiData;

namespace Tavrel;

/// <summary>Whether the screen between lessons is waiting for a load.</summary>
public sealed class TutorialLoadingContext : Context
{
    public BoolProperty IsLoadingProperty { get; } = new();

    public bool IsLoading
    {
        get => IsLoadingProperty.GetValue();
        set => IsLoadingProperty.SetValue(value);
    }
}
