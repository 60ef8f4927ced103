namespace UiData;

/// <summary>Counts a rich label to each new int.</summary>
public sealed class UiAnimIntRichBinding : CountingTextBinding;
