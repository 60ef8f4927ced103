namespace Tavrel.Engine;

/// <summary>A part of the engine that a world has one of, made when it is first asked for.</summary>
public abstract class WorldSystem
{
    public World World { get; } = World.Current;

    /// <summary>When <see cref="Step"/> is called; never, for a system that only keeps a register.</summary>
    protected internal virtual Stage? Stage => null;

    protected internal virtual void Step() { }

    /// <summary>Called when the world ends, after its objects have been destroyed.</summary>
    protected internal virtual void Close() { }
}
