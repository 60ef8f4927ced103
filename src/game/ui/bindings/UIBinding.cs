namespace UiData;

/// <summary>A binding with one main path.</summary>
public abstract class UIBinding : UIBaseBinding
{
    public string Path { get; set; } = "";

    public override IEnumerable<Need> Needs => [new Need.Value(Path)];
}
