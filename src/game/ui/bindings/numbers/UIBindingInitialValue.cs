namespace UiData;

/// <summary>Which side of a two-way binding has the first word.</summary>
public enum UIBindingInitialValue
{
    TakeFromModel,
    TakeFromView,
}
