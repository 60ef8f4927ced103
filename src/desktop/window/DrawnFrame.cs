using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>A frame that the window has drawn and not yet shown, with the keys that went down just before it.</summary>
public sealed class DrawnFrame(IReadOnlyList<Key> pressed, Func<Texture> read)
{
    /// <summary>The keys taken in for this frame, in the order they went down; the world has stepped since.</summary>
    public IReadOnlyList<Key> Pressed { get; } = [.. pressed];

    /// <summary>Reads the frame's picture, from the window's top left corner. Valid only while the frame is told of.</summary>
    public Texture Picture() => read();
}
