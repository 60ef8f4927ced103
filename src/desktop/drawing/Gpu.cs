using System.Numerics;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>What the passes of a frame share: the copies of meshes and textures, and the triangle that covers a target.</summary>
internal sealed class Gpu
{
    private const int FramesKeptIdle = 30 * Clock.StepsPerSecond;

    private readonly uint _cover = Rlgl.LoadVertexArray();

    public Gpu()
    {
        Rlgl.EnableVertexArray(_cover);
        new GpuBuffer().Fill<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)], [2]);
    }

    /// <summary>By the mesh, or by the seats of the crowd that wears it.</summary>
    public GpuCache<object, GpuMesh> Meshes { get; } = new(static (_, idle) => idle > FramesKeptIdle);

    public GpuCache<Texture, GpuTexture> Textures { get; } =
        new(static (texture, idle) => !texture.IsAlive || idle > FramesKeptIdle);

    public uint IdOf(Texture? texture) =>
        texture is { IsAlive: true } ? Textures[texture].IdOf(texture) : Rlgl.GetTextureIdDefault();

    public GpuTarget BeginDrawingInto(Texture texture)
    {
        var target = Textures[texture].Target;
        target.Begin(texture.Width, texture.Height);
        return target;
    }

    public void DrawCover()
    {
        Rlgl.EnableVertexArray(_cover);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void EndFrame()
    {
        Rlgl.DisableVertexArray();
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
