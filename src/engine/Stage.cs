namespace Tavrel.Engine;

/// <summary>The moments of a step at which a <see cref="WorldSystem"/> can run, in their order.</summary>
public enum Stage
{
    /// <summary>After the step's input has been read, before any update.</summary>
    Input,

    /// <summary>After the updates and routines.</summary>
    Animation,

    /// <summary>After the animators, before the late updates.</summary>
    Tweens,

    /// <summary>After the late updates.</summary>
    Layout,

    /// <summary>When everything is in its place: particles, trails and sound.</summary>
    Effects,
}
