/*
 * Keeps the rename dialog's name, which NameChangeScreen reads on Apply and writes back once the
 * rules have tidied it.
 */
using UiData;

namespace Tavrel;

/// <summary>The name typed into the rename dialog.</summary>
public sealed class NameChangeContext(NameChangeScreen screen) : Context, IModelReference<NameChangeScreen>
{
    public StringProperty NameProperty { get; } = new();

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public NameChangeScreen Model => screen;
}
