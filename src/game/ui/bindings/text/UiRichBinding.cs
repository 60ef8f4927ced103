namespace UiData;

/// <summary>The text binding of a rich label. A field that has been emptied leaves its property as it was.</summary>
public sealed class UiRichBinding : UITextBinding
{
    protected override bool WritesBackEmptyText => false;
}
