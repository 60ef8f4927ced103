namespace Tavrel;

/// <summary>One focus effect on the bout's screen: the object that shows it and the animator switch that plays it.</summary>
public sealed class FocusItem
{
    public FocusEffectType FocusEffectType { get; set; }

    public bool HasBonus { get; set; }

    public string NameBoolParam { get; set; } = "";

    public HudSide HudSide { get; set; }

    public SceneObject? Target { get; set; }
}
