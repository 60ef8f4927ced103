namespace Tavrel;

/// <summary>A colour under the key that chooses it.</summary>
public sealed class ColorPicker
{
    public string Key { get; set; } = "";

    public Colour Value { get; set; }
}
