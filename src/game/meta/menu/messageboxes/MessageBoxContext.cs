using UiData;

namespace Tavrel;

/// <summary>The texts of a message box, already in the player's language.</summary>
public class MessageBoxContext : Context, IModelReference<MessageBoxScreen>
{
    public MessageBoxContext(MessageBoxScreen model)
    {
        Model = model;
        Caption = Description = ButtonA = ButtonB = "";
    }

    public MessageBoxScreen Model { get; }

    /// <summary>Whether the button only backs out, which decides its place, its colour and its key.</summary>
    public BoolProperty IsAWayOutProperty { get; } = new();

    /// <inheritdoc cref="IsAWayOutProperty"/>
    public BoolProperty IsBWayOutProperty { get; } = new();

    public StringProperty CaptionProperty { get; } = new();
    public StringProperty DescriptionProperty { get; } = new();
    public StringProperty ButtonAProperty { get; } = new();
    public StringProperty ButtonBProperty { get; } = new();

    public string? Caption
    {
        get => CaptionProperty.GetValue();
        set => CaptionProperty.SetValue(value);
    }

    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public string? ButtonA
    {
        get => ButtonAProperty.GetValue();
        set => ButtonAProperty.SetValue(value);
    }

    public string? ButtonB
    {
        get => ButtonBProperty.GetValue();
        set => ButtonBProperty.SetValue(value);
    }
}
