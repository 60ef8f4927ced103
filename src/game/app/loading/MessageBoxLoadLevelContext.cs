using UiData;

namespace Tavrel;

/// <summary>The texts of the box that starts a level, and whether the level is on its way.</summary>
public sealed class MessageBoxLoadLevelContext(MessageBoxScreen model) : MessageBoxContext(model)
{
    public BoolProperty IsLoadingProperty { get; } = new();

    public bool IsLoading
    {
        get => IsLoadingProperty.GetValue();
        set => IsLoadingProperty.SetValue(value);
    }
}
