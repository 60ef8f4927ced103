using System.Numerics;

namespace Tavrel;

/// <summary>Scrolls a texture of its renderer's material at a steady rate.</summary>
public sealed class ScrollBehaviour : Behaviour
{
    public int MaterialIndex { get; set; }

    /// <summary>Texture widths a second.</summary>
    public Vector2 UvAnimationRate { get; set; } = new(1, 0);

    public string TextureName { get; set; } = "_MainTex";

    public Vector2 UvOffset { get; private set; }

    protected override void OnLateUpdate()
    {
        UvOffset += UvAnimationRate * Time.Delta;
        if (Owner.Get<Renderer>() is { Enabled: true } renderer)
            TextureOffset.Set(renderer.OwnMaterial(MaterialIndex), TextureName, UvOffset);
    }
}
