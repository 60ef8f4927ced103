using UiData;

namespace Tavrel;

/// <summary>What the duel screen shows while it looks for an opponent.</summary>
public sealed class DuelContext(DuelScreen model) : Context, IModelReference<DuelScreen>
{
    public BoolProperty StartAllowedProperty { get; } = new();

    public BoolProperty LoadingProperty { get; } = new();

    public bool StartAllowed
    {
        get => StartAllowedProperty.GetValue();
        set => StartAllowedProperty.SetValue(value);
    }

    public bool Loading
    {
        get => LoadingProperty.GetValue();
        set => LoadingProperty.SetValue(value);
    }

    public DuelScreen Model => model;
}
