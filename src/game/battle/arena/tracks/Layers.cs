namespace Tavrel.Arena;

/// <summary>The names of the render layers that the game puts objects on.</summary>
public static class Layers
{
    public const string Character = "Character";
    public const string Hidden = "Hidden";
    public const string Preview = "Preview";
    public const string City = "City";
}
