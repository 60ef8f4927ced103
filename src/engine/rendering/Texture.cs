namespace Tavrel.Engine;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (RGBA, alpha premultiplied).</summary>
public sealed class Texture(int width, int height) : ILiving
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    /// <summary>Made on first use, so that a game without a window never pays for it. Report changes with <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels => field ??= new byte[width * height * BytesPerPixel];

    /// <summary>The rows that the host has yet to send to the graphics card.</summary>
    public Range? ChangedRows { get; private set; } = 0..height;

    public bool IsAlive { get; private set; } = true;

    public void MarkChanged(int firstRow, int rowCount) =>
        ChangedRows = ChangedRows is { } rows
            ? Math.Min(rows.Start.Value, firstRow)..Math.Max(rows.End.Value, firstRow + rowCount)
            : firstRow..(firstRow + rowCount);

    public void MarkSent() => ChangedRows = null;

    /// <summary>Lets the host free its copy on the graphics card.</summary>
    public void Destroy() => IsAlive = false;
}
