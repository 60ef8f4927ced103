using System.Numerics;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Draws a canvas's triangles, one call for each batch.</summary>
internal sealed class CanvasPass(Gpu gpu, ContentFiles files)
{
    private readonly GpuProgram _program = new(files, "canvas.vert", "canvas.frag");
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _vertices = new();

    /// <param name="pixels">Where the canvas goes on the target that has been begun.</param>
    public void Draw(CanvasDrawList list, Area pixels)
    {
        // A texture has its top row first; the window, its bottom row.
        var flip = new Vector2(1, list.Target == null ? 1 : -1);
        var scale = 2 * flip / list.View.Size;
        var shift = -list.View.Centre * scale;
        _program.Use();
        _program.Set("item", new Vector4(scale, shift.X, shift.Y));
        Rlgl.EnableVertexArray(_array);
        _vertices.Fill(list.Vertices, [2, 2, GpuBuffer.PackedColour]);

        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        var toPixels =
            Matrix3x2.CreateTranslation(-list.View.Centre)
            * Matrix3x2.CreateScale(flip * pixels.Size / list.View.Size)
            * Matrix3x2.CreateTranslation(pixels.Centre);
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip.Transformed(toPixels);
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            GpuProgram.Bind(0, gpu.IdOf(batch.Texture));
            Rlgl.DrawVertexArray(batch.First, batch.Count);
        }

        Rlgl.DisableScissorTest();
    }
}
