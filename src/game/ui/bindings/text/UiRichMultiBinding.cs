namespace UiData;

/// <summary>Shows several values in a rich label, and says when it has.</summary>
public sealed class UiRichMultiBinding : UIMultiBinding, ITextChanger
{
    public event Action? EventTextChange;

    protected override void OnChange()
    {
        base.OnChange();
        EventTextChange?.Invoke();
    }
}
