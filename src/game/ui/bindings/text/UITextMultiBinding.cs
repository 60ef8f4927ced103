namespace UiData;

/// <summary>Shows several values in a plain label.</summary>
public sealed class UITextMultiBinding : UIMultiBinding;
