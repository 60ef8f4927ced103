using System.Numerics;
using System.Threading.Tasks;
using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>
/// Keeps glyphs and sprites, each drawn at the size at which it shows, on one shared texture. When that is full it
/// starts afresh with what is in use, and grows if even that does not fit.
/// </summary>
internal sealed class Atlas
{
    private const int FirstSize = 1024;
    private const int LargestSize = 4096;
    private const int LargestShared = 640;
    private const int Gap = 2;
    private const int ShelfStep = 8;

    private readonly Dictionary<Key, Patch> _patches = [];
    private readonly List<Shelf> _shelves = [];
    private readonly List<(Texture Texture, Action<SKCanvas> Paint)> _unpainted = [];
    private Texture _page = new(FirstSize, FirstSize);
    private long _ownPixels;

    public Atlas() => Restart(grow: false);

    /// <summary>Something did not fit: restart it and draw the frame again.</summary>
    public bool IsFull { get; private set; }

    /// <summary>A spot of plain white, for what needs no picture.</summary>
    public Patch White { get; private set; }

    public bool TryGet(Key key, out Patch patch) => _patches.TryGetValue(key, out patch);

    public Patch Add(Key key, int width, int height, Action<SKCanvas> paint)
    {
        if (Math.Max(width, height) > LargestShared)
            return _patches[key] = AddAlone(width, height, paint);

        if (FindRoom(width + Gap, height + Gap) is not var (x, y))
        {
            IsFull = true;
            return White with { Texture = null };
        }

        _page.Paint(x, y, width, height, paint);
        var corner = new Vector2(x, y);
        return _patches[key] = new Patch(
            _page,
            new Area(corner / _page.Width, (corner + new Vector2(width, height)) / _page.Width)
        );
    }

    /// <summary>
    /// Paints the pictures that were too large to share the page, side by side: each takes long to draw. Their
    /// textures stay empty until then, so call it before the frame is drawn.
    /// </summary>
    public void PaintAlone()
    {
        if (_unpainted.Count > 1)
            Parallel.ForEach(
                _unpainted,
                each => each.Texture.Paint(0, 0, each.Texture.Width, each.Texture.Height, each.Paint)
            );
        else if (_unpainted is [var (texture, paint)])
            texture.Paint(0, 0, texture.Width, texture.Height, paint);

        _unpainted.Clear();
    }

    public void Restart(bool grow)
    {
        _unpainted.Clear();
        foreach (var patch in _patches.Values)
            patch.Texture?.Destroy();

        var size = grow ? Math.Min(_page.Width * 2, LargestSize) : _page.Width;
        (_page, _ownPixels, IsFull) = (new Texture(size, size), 0, false);
        _patches.Clear();
        _shelves.Clear();

        var white = Add(new Key(this), 4, 4, canvas => canvas.Clear(SKColors.White));
        White = white with { Uv = new Area(white.Uv.Centre, white.Uv.Centre) };
    }

    private Patch AddAlone(int width, int height, Action<SKCanvas> paint)
    {
        var own = new Texture(width, height);
        _unpainted.Add((own, paint));
        _ownPixels += width * height;
        IsFull |= _ownPixels > 4L * _page.Width * _page.Height;
        return Patch.Whole(own);
    }

    private (int X, int Y)? FindRoom(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = _shelves.Find(each => each.Height == shelfHeight && each.Used + width <= _page.Width);
        if (shelf == null)
        {
            var top = _shelves is [.., var last] ? last.Top + last.Height : Gap;
            if (top + shelfHeight > _page.Height)
                return null;

            _shelves.Add(shelf = new Shelf(top, shelfHeight));
        }

        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    /// <summary>What was drawn, and the numbers that tell its sizes and variants apart.</summary>
    public readonly record struct Key(object Subject, int A = 0, int B = 0, int C = 0);

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; } = Gap;
    }
}
