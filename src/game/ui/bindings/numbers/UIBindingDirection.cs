namespace UiData;

/// <summary>Which way values go between a view model and a widget.</summary>
public enum UIBindingDirection
{
    TwoWay,
    ModelToViewOnly,
    ViewToModelOnly,
}

/// <summary>What a direction asks of a binding.</summary>
public static class UIBindingDirections
{
    public static bool NeedsViewTracking(this UIBindingDirection direction) =>
        direction != UIBindingDirection.ModelToViewOnly;

    public static bool NeedsViewUpdate(this UIBindingDirection direction) =>
        direction != UIBindingDirection.ViewToModelOnly;
}
