using UiData;

namespace Tavrel;

/// <summary>What the equipment screen's move popup tells of a card's battle action or style bonus.</summary>
public sealed class ReceptionPopUpContext : Context
{
    public StringProperty NameProperty { get; } = new();

    public StringProperty DescriptionProperty { get; } = new();

    public StringProperty ContentProperty { get; } = new();

    public StringProperty IconProperty { get; } = new();

    public BoolProperty HasButtonProperty { get; } = new();

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    /// <summary>Which kind of move it is.</summary>
    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    /// <summary>What the move or bonus does.</summary>
    public string? Content
    {
        get => ContentProperty.GetValue();
        set => ContentProperty.SetValue(value);
    }

    /// <summary>The name of the action type or special bonus, which is also the icon's.</summary>
    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    /// <summary>The card carries a battle action, which the popup's button trains.</summary>
    public bool HasButton
    {
        get => HasButtonProperty.GetValue();
        set => HasButtonProperty.SetValue(value);
    }
}
