namespace Tavrel;

/// <summary>How the flag cache keeps a picture's pixels in its files.</summary>
public enum TextureFormat
{
    /// <summary>Two bytes a pixel: five bits of red, six of green, five of blue; no transparency.</summary>
    RGB565 = 0,
}
