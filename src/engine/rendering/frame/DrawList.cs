/*
 * Fill rebuilds the whole frame: views from the scenery first, then canvases through one painter
 * and its atlas. Views and texture canvases are pooled, with a count marking how many entries this
 * frame uses, so the spans handed out hold only until the next Fill.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>
/// Everything that a host draws for one frame: first the canvases that go into textures, then the cameras' views, then
/// the canvas over it all. Filling it changes nothing in the world.
/// </summary>
public sealed class DrawList
{
    private readonly Painter _painter = new(new Atlas());
    private readonly List<PlacedGraphic> _graphics = [];
    private readonly List<View> _views = [];
    private readonly List<CanvasDrawList> _textureCanvases = [];
    private int _viewCount;
    private int _textureCanvasCount;
    private float _density;

    public ReadOnlySpan<CanvasDrawList> TextureCanvases =>
        CollectionsMarshal.AsSpan(_textureCanvases)[.._textureCanvasCount];

    /// <summary>Those that go into textures come first.</summary>
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(_views)[.._viewCount];

    public CanvasDrawList Canvas { get; } = new();

    /// <summary>Game seconds, for what moves in a shader.</summary>
    public float Time { get; private set; }

    public void Fill(World world)
    {
        Time = world.Time.Now;
        FillViews(world.Get<Scenery>());

        var atlas = _painter.Atlas;
        // The density starts at 0, so the first Fill restarts the atlas too.
        if (_density != world.Display.PixelsPerUnit)
            atlas.Restart(grow: false);

        _density = world.Display.PixelsPerUnit;
        FillCanvases(world.Get<Canvases>());
        // A full atlas means painting every canvas again: first after a restart at the same size,
        // then up to twice after growing. If it is still full, the last attempt stands.
        for (var attempt = 0; atlas.IsFull && attempt < 3; attempt++)
        {
            atlas.Restart(grow: attempt > 0);
            FillCanvases(world.Get<Canvases>());
        }

        atlas.PaintAlone();
    }

    /// <summary>
    /// A reused entry still holds its earlier contents, so the caller must refill or clear it.
    /// </summary>
    private static T Next<T>(List<T> pool, ref int used)
        where T : new()
    {
        if (used == pool.Count)
            pool.Add(new T());

        return pool[used++];
    }

    private void FillViews(Scenery scenery)
    {
        _viewCount = 0;
        foreach (var (photograph, camera) in scenery.Photographs)
        {
            if (camera.IsAlive && photograph.IsAlive)
                Next(_views, ref _viewCount).Fill(scenery, camera, photograph);
        }

        // Emptying the requests is what makes each photograph happen once.
        scenery.Photographs.Clear();
        // False sorts before true, so a camera with a target and order 5 still precedes a window
        // camera of order 0.
        scenery.Cameras.Sort(
            static (a, b) => (a.Target == null, a.Order, a.Serial).CompareTo((b.Target == null, b.Order, b.Serial))
        );
        foreach (var camera in scenery.Cameras)
            Next(_views, ref _viewCount).Fill(scenery, camera, photograph: null);
    }

    private void FillCanvases(Canvases canvases)
    {
        _textureCanvasCount = 0;
        foreach (var canvas in canvases.Running)
        {
            // The density is texture pixels per canvas unit: 512 rows over bounds 256 high give 2.
            if (canvas is { Target: { IsAlive: true } target, Box.Bounds: { IsEmpty: false } bounds })
                Paint(
                    canvases,
                    Next(_textureCanvases, ref _textureCanvasCount),
                    bounds,
                    target,
                    target.Height / bounds.Height
                );
        }

        Paint(canvases, Canvas, new Area(Vector2.Zero, Display.LogicalSize), target: null, _density);
    }

    private void Paint(Canvases canvases, CanvasDrawList list, Area view, Texture? target, float density)
    {
        list.Clear(view, target);
        canvases.Collect(target, _graphics);
        _painter.Paint(list, _graphics, density);
        // The scratch list is shared by all canvases, so it must be empty before the next one
        // collects.
        _graphics.Clear();
    }
}
