using System.Numerics;

namespace Tavrel;

/// <summary>Moves the picture of a material by the name of one of its textures: the main texture's offset, or the field that the material names.</summary>
public static class TextureOffset
{
    private const string MainTexture = "_MainTex";

    public static void Set(Material material, string textureName, Vector2 offset)
    {
        if (textureName == MainTexture || material.Names.GetValueOrDefault(textureName) is "texture" or "Texture")
            material.Offset = offset;
        else
            material.Set(textureName, offset);
    }
}
