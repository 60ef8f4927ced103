namespace Tavrel;

/// <summary>A number of a material, as the plain look and the festive look of a city have it.</summary>
public sealed class MaterialFloatPropertyInfo
{
    public string PropertyName { get; set; } = "";

    public float BasePropertyValue { get; set; }

    public float ReplacementPropertyValue { get; set; }
}
