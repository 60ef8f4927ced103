namespace Tavrel;

/// <summary>Gives the control of its object another sound than the usual tap, or none.</summary>
public sealed class UIButtonSound : Behaviour
{
    public bool IsMute { get; set; }
    public string SoundName { get; set; } = "";
}
