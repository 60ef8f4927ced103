using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>A fencer's blade along +Z from its root, and a target box that the blade can be swept through.</summary>
internal sealed class BladeFixture
{
    public const float BladeLength = 0.9f;

    public BladeFixture()
    {
        Fencer = new SceneObject("Fencer") { Layer = Layers.Character };
        Damager = Fencer.Add<Damager>();
        var blade = new SceneObject("Blade", Fencer);
        var tip = new SceneObject("Tip", blade);
        tip.Transform.LocalPosition = new Vector3(0, 0, BladeLength);
        History = blade.Add<SaberHistory>();
        Saber = blade.Add<Saber>(saber =>
            (saber.Tip, saber.SaberHistory, saber.Layers) = (tip, History, Layers.Character)
        );
        History.Saber = Saber;
        Blade = blade;
    }

    public SceneObject Fencer { get; }

    public SceneObject Blade { get; }

    public Damager Damager { get; }

    public Saber Saber { get; }

    public SaberHistory History { get; }

    /// <summary>A box on the character layer, on a root of its own unless given a parent.</summary>
    public static HitBox Target(Vector3 at, Vector3 size, SceneObject? parent = null)
    {
        var target = new SceneObject("Target", parent) { Layer = Layers.Character };
        target.Transform.Position = at;
        return target.Add<HitBox>(box => box.Size = size);
    }

    /// <summary>Moves the blade's root, then takes it as the newest sample.</summary>
    public void SampleAt(Vector3 root)
    {
        Blade.Transform.Position = root;
        History.Sample();
    }
}
