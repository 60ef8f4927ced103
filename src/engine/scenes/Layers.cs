namespace Tavrel.Engine;

/// <summary>An object is on one layer; cameras and ray tests choose the layers that they see.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    UI = 2,
    Character = 4,
    Hidden = 8,
    Preview = 16,
    City = 32,

    /// <summary>A stage that only its own camera sees: it is not part of <see cref="All"/>.</summary>
    Portrait = 64,
    All = Default | UI | Character | Hidden | Preview | City,
}
