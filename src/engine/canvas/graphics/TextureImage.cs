namespace Tavrel.Engine;

/// <summary>Shows any texture: one made at run time, or one that a camera draws into.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Texture is { IsAlive: true })
            painter.Quad(Box.Area, Patch.Whole(Texture), Colour.White);
    }
}
