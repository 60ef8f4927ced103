namespace Tavrel;

/// <summary>A sprite under the key that chooses it.</summary>
public sealed class ImagePicker
{
    public string Key { get; set; } = "";

    public Sprite? Value { get; set; }
}
