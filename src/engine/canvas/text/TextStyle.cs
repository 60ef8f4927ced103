namespace Tavrel.Engine;

/// <summary>How letters are set. Bold and italic together are the extra-bold of headings.</summary>
[Flags]
public enum TextStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Capitals = 4,
}
