namespace Tavrel;

/// <summary>The lowest and highest world height that the orbit camera may take.</summary>
public sealed class VerticalConstraint
{
    public float min { get; set; }

    public float max { get; set; }
}
