using UiData;

namespace Tavrel;

/// <summary>A tower notice's texts, with the number of its button and the name of its picture.</summary>
public sealed class MessageBoxTowerEventContext(MessageBoxTowerEvent model) : MessageBoxContext(model)
{
    public IntProperty ButtonTypeProperty { get; } = new();
    public StringProperty BackgroundTypeProperty { get; } = new();
    public BoolProperty IsOpenExpertModeProperty { get; } = new();
}
