using UiData;

namespace Tavrel;

/// <summary>The key of the text that says what start-up is doing.</summary>
public sealed class AppLoadingScreenContext : Context
{
    public StringProperty StateProperty { get; } = new();

    public string? State
    {
        get => StateProperty.GetValue();
        set => StateProperty.SetValue(value);
    }
}
