namespace Tavrel;

/// <summary>The kind of device the game takes itself to run on; it picks the branches meant for each.</summary>
public enum DevicePlatform
{
    Desktop = 0,
    Android = 1,
    IPhone = 2,
}
