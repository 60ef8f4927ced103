using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>A frame that the window has drawn and not yet shown, with the keys that its steps took in.</summary>
public sealed class DrawnFrame(IReadOnlyList<Key> pressed, Func<Texture> read)
{
    /// <summary>
    /// The keys that went down since the last frame that stepped, in order: the world has stepped since. A frame too
    /// soon for a step has none, and its keys come with the next.
    /// </summary>
    public IReadOnlyList<Key> Pressed { get; } = [.. pressed];

    /// <summary>Reads the frame's picture, from the window's top left corner. Valid only while the frame is told of.</summary>
    public Texture Picture() => read();
}
