using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>A texture's copy on the graphics card: its pixels, or else what has been drawn into it.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private Texture2D _copy;
    private GpuTarget? _target;

    public GpuTarget Target => _target ??= new GpuTarget();

    public uint IdOf(Texture texture)
    {
        if (_target != null)
            return _target.TextureId;

        if (_copy.Id == 0)
            Create(texture);
        else if (texture.ChangedRows is { } rows)
            Update(texture, rows.Start.Value, rows.End.Value - rows.Start.Value);

        return _copy.Id;
    }

    public void Dispose()
    {
        _target?.Dispose();
        if (_copy.Id != 0)
            Raylib.UnloadTexture(_copy);
    }

    private void Create(Texture texture)
    {
        _copy = new Texture2D
        {
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

        // A surface's smaller sizes are made here and sent with it: a software driver makes them far more slowly,
        // and the first time it does, it first has to build the means to.
        if (texture.IsSurface)
        {
            var sizes = MipChain.Of(texture.Pixels, texture.Width, texture.Height, out _copy.Mipmaps);
            fixed (byte* pixels = sizes)
                _copy.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, _copy.Format, _copy.Mipmaps);

            texture.MarkSent();
        }
        else
        {
            _copy.Id = Rlgl.LoadTexture(null, texture.Width, texture.Height, _copy.Format, 1);
            Update(texture, 0, texture.Height);
        }

        Raylib.SetTextureFilter(_copy, texture.IsSurface ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_copy, texture.IsSurface ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    private void Update(Texture texture, int firstRow, int rows)
    {
        fixed (byte* pixels = &texture.Pixels[firstRow * texture.Width * Texture.BytesPerPixel])
            Rlgl.UpdateTexture(_copy.Id, 0, firstRow, texture.Width, rows, _copy.Format, pixels);

        if (texture.IsSurface)
            Raylib.GenTextureMipmaps(ref _copy);

        texture.MarkSent();
    }
}
