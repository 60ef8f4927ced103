using System.Numerics;

namespace Tavrel.Engine;

/// <summary>The glare about a lamp: a disc of light that faces the camera.</summary>
public sealed class Flare : Renderer
{
    public Flare() => Material = Glare;

    public float Size { get; set; } = 1;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The only camera that sees it; every one, when null.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A soft disc that adds its light.</summary>
    internal static Material Glare { get; } =
        new()
        {
            Blending = Blending.Additive,
            Glow = 1,
            Texture = SoftDisc.ToTexture(),
        };

    internal override void Submit(View view)
    {
        if (Camera != null && Camera != view.Camera)
            return;

        var mesh = view.BorrowMesh();
        view.AddFacingQuad(
            mesh,
            Transform.Position,
            view.Right * Size * Transform.Scale.X / 2,
            Size * Transform.Scale.Y / 2,
            Colour
        );
        view.Add(this, mesh, Matrix4x4.Identity, bones: []);
    }
}
