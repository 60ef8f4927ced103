namespace UiData;

/// <summary>Something that has looked up paths, and must do so again when what they lead through is replaced.</summary>
public interface IBinding
{
    IReadOnlyList<string> ReferencedPaths { get; }

    void OnContextChange();
}
