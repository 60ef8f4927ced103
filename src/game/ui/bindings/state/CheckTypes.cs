namespace UiData;

/// <summary>The question that a state binding asks.</summary>
public enum CheckTypes
{
    Boolean,
    EqualToReference,
    GreaterThanReference,
    LessThanReference,

    /// <summary>The text is empty or null.</summary>
    Empty,

    /// <summary>The list item that holds the binding is the selected one. It needs no path.</summary>
    IsListSelection,
}
