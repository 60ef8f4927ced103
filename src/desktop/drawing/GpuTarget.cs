/*
 * Keeps one render texture that Begin creates when first needed, reuses while the size is
 * unchanged, and leaves bound for the drawing that follows.
 */
using Raylib_cs;

namespace Tavrel.Desktop;

/// <summary>A texture on the graphics card that can be drawn into.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private RenderTexture2D _target;

    public uint TextureId => _target.Texture.Id;

    public int Width => _target.Texture.Width;

    public int Height => _target.Texture.Height;

    /// <summary>Sends all further drawing into it, making it anew if it has another size.</summary>
    public void Begin(int width, int height, bool clearsColour = true)
    {
        // Before the first call the size reads 0 by 0, so any real size creates the texture.
        if ((width, height) != (Width, Height))
        {
            Dispose();
            _target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, width, height);
        // Clearing obeys the write masks: ScenePass.Draw ends with depth writes off, which would
        // leave old depths here. Without clearsColour, only the colours survive.
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(clearsColour, clearsColour, clearsColour, clearsColour);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void CopyTo(Span<byte> pixels)
    {
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        // The span's length sets how much is read, so it must not exceed the image's data.
        new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        if (_target.Id != 0)
            Raylib.UnloadRenderTexture(_target);
    }
}
