namespace UiData;

/// <summary>Something that changes a label's text, and says so to whatever fits that label.</summary>
public interface ITextChanger
{
    event Action? EventTextChange;
}
