namespace Tavrel;

/// <summary>A clip that the versus screen's fencer plays for one value of its bound text.</summary>
public sealed class StateToClip
{
    public string AnimName { get; set; } = "";

    public Clip? AnimClip { get; set; }
}
