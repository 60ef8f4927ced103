using System.Numerics;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Draws a world's draw list into the window.</summary>
internal sealed class FrameRenderer
{
    // At the highest quality the 3D view is drawn larger than it is shown, unless it is already this many pixels high.
    private const float Oversize = 1.5f;
    private const int OversizeUpTo = 1620;

    // At the lowest, it is drawn smaller and scaled up, the canvas over it still at the window's own size: where the
    // processor draws, most of a frame is spent on the view's pixels.
    private const float Undersize = 0.75f;

    private readonly Gpu _gpu = new();
    private readonly DrawList _list = new();
    private readonly GpuTarget _stage = new();
    private readonly ScenePass _scene;
    private readonly CanvasPass _canvas;
    private readonly GpuProgram _smoothed;
    private readonly GpuProgram _blurred;

    public FrameRenderer(ContentFiles files)
    {
        GpuProgram Finish(string variant) => new(files, "screen.vert", "finish.frag", $"#define {variant}");

        (_scene, _canvas) = (new ScenePass(_gpu, files), new CanvasPass(_gpu, files));
        (_smoothed, _blurred) = (Finish("SMOOTHED"), Finish("BLURRED"));
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <param name="letterbox">The part of the window that the game fills, in pixels from its lower left corner.</param>
    /// <param name="isLate">The frame's steps took longer than a step: a stage that nobody sees is then left undrawn.</param>
    public void Draw(World world, Area letterbox, bool isLate = false)
    {
        _list.Fill(world);
        Rlgl.DisableBackfaceCulling();
        foreach (var canvas in _list.TextureCanvases)
        {
            var target = _gpu.BeginDrawingInto(canvas.Target!);
            _canvas.Draw(canvas, new Area(Vector2.Zero, new(target.Width, target.Height)));
        }

        var lastOnStage = DrawViews(world.Display, PassesOverStage(world.Display, isLate));
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport((int)letterbox.Min.X, (int)letterbox.Min.Y, (int)letterbox.Width, (int)letterbox.Height);
        Raylib.ClearBackground(Color.Black);
        if (lastOnStage != null)
            ShowStage(lastOnStage);

        _canvas.Draw(_list.Canvas, letterbox);
        _gpu.EndFrame();
    }

    /// <summary>
    /// Whether the views on the stage may be left out of this frame: only when a screen hides them wholly, and the frame
    /// is late, as when start-up work has just run in its steps. In frames on time they are drawn all the same, so that
    /// their first drawing, which uploads their meshes and pictures, is over before the screen goes.
    /// </summary>
    internal static bool PassesOverStage(Display display, bool isLate) => isLate && display.StageCovers > 0;

    /// <summary>How much larger than the window, in each direction, the 3D view is drawn before it is shown.</summary>
    internal static float StageScale(Quality quality, int pixelHeight) =>
        quality switch
        {
            Quality.Low => Undersize,
            Quality.High => Math.Clamp((float)OversizeUpTo / pixelHeight, 1, Oversize),
            _ => 1,
        };

    private View? DrawViews(Display display, bool passesOverStage)
    {
        View? lastOnStage = null;
        foreach (var view in _list.Views)
        {
            if (passesOverStage && view.Target == null)
                continue;

            _scene.DrawShadows(view, _list.Time, display);
            if (view.Target is { } texture)
            {
                DrawIntoTexture(view, texture);
                continue;
            }

            var scale = StageScale(display.Quality, display.PixelHeight);
            _stage.Begin(
                (int)(display.PixelWidth * scale),
                (int)(display.PixelHeight * scale),
                clearsColour: lastOnStage == null
            );
            _scene.Draw(lastOnStage = view, _list.Time, _stage.Width, _stage.Height);
        }

        return lastOnStage;
    }

    private void DrawIntoTexture(View view, Texture texture)
    {
        var target = _gpu.BeginDrawingInto(texture);
        _scene.Draw(view, _list.Time, target.Width, target.Height);
        if (view.IsPhotograph)
            target.CopyTo(texture.Pixels);
    }

    private void ShowStage(View view)
    {
        var blur = new Vector2(view.Camera.Blur) / Display.LogicalSize;
        // Smoothed at every quality: drawn smaller, the view's jagged edges would show as steps once scaled up.
        var program = view.Camera.Blur > 0 ? _blurred : _smoothed;
        Rlgl.DisableColorBlend();
        program.Use();
        program.Set("item", new(1f / _stage.Width, 1f / _stage.Height, blur.X, blur.Y), new(view.Lighting.Vignette));
        GpuProgram.Bind(0, _stage.TextureId);
        _gpu.DrawCover();
    }
}
