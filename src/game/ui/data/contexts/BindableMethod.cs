namespace UiData;

/// <summary>Tells the reader that templates call this method as a command.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BindableMethod : Attribute;
