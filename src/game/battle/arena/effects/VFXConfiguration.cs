namespace Tavrel;

/// <summary>One look of a configurable effect: the part of it that is shown for that configuration.</summary>
public sealed class VFXConfiguration
{
    public ConfigurationType ConfigurationType { get; set; }

    public SceneObject? ActiveEffect { get; set; }
}
