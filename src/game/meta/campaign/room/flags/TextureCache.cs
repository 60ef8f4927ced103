using System.Buffers.Binary;
using System.Text.RegularExpressions;

namespace Tavrel;

/// <summary>
/// Draws the flags and country names that fencers carry, and keeps each drawn picture in the data folder, so that
/// later runs read it back instead of drawing it again.
/// </summary>
public static partial class TextureCache
{
    public const string FlagsFolder = "Flags";
    public const string CountryTextFolder = "CountryText";
    public const string HudFolder = "Flags/Flags/";
    public const string DefaultCountry = "zov";
    public const int FlagWidth = 1024;
    public const int FlagHeight = 512;
    public const int CountryTextWidth = 256;
    public const int CountryTextHeight = 128;

    private const string CacheExtension = ".raw";
    private const string CachedSuffix = "_cached";
    private const string MissingSuffix = "_not_found";
    private const string LowResFolder = "/lowres/";

    /// <summary>A desktop always has the memory for full-size flags.</summary>
    public static bool IsLowMemory => false;

    /// <summary>The texture of a flag or country name by id: from its cache file, or drawn and then cached.</summary>
    /// <returns>Null for an empty id. An id that is not a plain name with a picture gives the default country's.</returns>
    public static Texture? LoadTextureFromCache(
        string folder,
        string flagId,
        int width,
        int height,
        TextureFormat format
    )
    {
        if (string.IsNullOrEmpty(flagId))
            return null;

        flagId = KnownOrDefault(folder, flagId);
        if (folder == FlagsFolder && IsLowMemory)
            (width, height) = (width / 2, height / 2);

        if (ReadCache(folder, flagId, width, height, format) is { } cached)
            return cached;

        var texture = LoadTexture(flagId, folder, width, height);
        if (!IsMissing(texture))
            WriteCache(folder, flagId, texture, format);

        return texture;
    }

    /// <summary>Writes the cache file of a picture that has none.</summary>
    public static void CacheTexture(string folder, string flagId, int width, int height, TextureFormat format)
    {
        flagId = KnownOrDefault(folder, flagId);
        if (Data.Exists(GetCachePath(folder, flagId)))
            return;

        var texture = LoadTexture(flagId, folder, width, height);
        if (!IsMissing(texture))
            WriteCache(folder, flagId, texture, format);
    }

    /// <summary>Draws a picture from the content; a missing one gives a blank flag-sized texture.</summary>
    public static Texture LoadTexture(string flagId, string folder) =>
        LoadTexture(flagId, folder, FlagWidth, FlagHeight);

    /// <summary>The cache file's name in the data folder, such as "Flags.fra.raw".</summary>
    public static string GetCachePath(string folder, string flagId) => folder + "." + flagId + CacheExtension;

    /// <summary>A phone keeps the cache out of its backups; a desktop has nothing to do.</summary>
    public static void SetNoBackupFlag(string path) { }

    /// <summary>The small flag that the HUD and the versus screen show, left or right of a name.</summary>
    public static string HudFlagPath(string countryId, bool isRight = false) =>
        HudFolder + KnownOrDefault(HudFolder.TrimEnd('/'), countryId) + (isRight ? "1" : "");

    /// <summary>True for an id that is a plain name, and whose picture the content has.</summary>
    public static bool IsKnown(string folder, string id) =>
        PlainName().IsMatch(id) && World.Current.Content.Files.Resolve(ResourcePath(folder, id), ".svg") != null;

    private static DataFolder Data => World.Current.Data;

    // Another player's data can name a country, so only a plain name with a picture may become part of a path.
    private static string KnownOrDefault(string folder, string id) => IsKnown(folder, id) ? id : DefaultCountry;

    private static string ResourcePath(string folder, string id) =>
        folder + (folder == FlagsFolder && IsLowMemory ? LowResFolder : "/") + id;

    private static bool IsMissing(Texture texture) => texture.Name.EndsWith(MissingSuffix, StringComparison.Ordinal);

    private static Texture LoadTexture(string flagId, string folder, int width, int height)
    {
        var path = ResourcePath(folder, flagId);
        if (World.Current.Content.Load<Sprite>(path) is not { } sprite)
            return new Texture(FlagWidth, FlagHeight) { Name = folder + "_" + flagId + MissingSuffix };

        var texture = sprite.ToTexture(width, height);
        texture.Name = folder + "_" + flagId;
        return texture;
    }

    private static Texture? ReadCache(string folder, string flagId, int width, int height, TextureFormat format)
    {
        var bytes = Data.Read(GetCachePath(folder, flagId));
        if (bytes == null || bytes.Length != width * height * BytesPerPixel(format))
            return null;

        var texture = new Texture(width, height) { Name = folder + "_" + flagId + CachedSuffix };
        var pixels = texture.Pixels;
        for (var i = 0; i < width * height; i++)
        {
            var packed = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(i * 2));
            pixels[i * 4] = Expand(packed >> 11, 31);
            pixels[i * 4 + 1] = Expand((packed >> 5) & 63, 63);
            pixels[i * 4 + 2] = Expand(packed & 31, 31);
            pixels[i * 4 + 3] = 255;
        }

        return texture;
    }

    private static void WriteCache(string folder, string flagId, Texture texture, TextureFormat format)
    {
        var pixels = texture.Pixels;
        var count = texture.Width * texture.Height;
        var bytes = new byte[count * BytesPerPixel(format)];
        for (var i = 0; i < count; i++)
        {
            // Transparent parts are kept as black, as the pixels are premultiplied.
            var packed =
                (Shrink(pixels[i * 4], 31) << 11)
                | (Shrink(pixels[i * 4 + 1], 63) << 5)
                | Shrink(pixels[i * 4 + 2], 31);
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(i * 2), (ushort)packed);
        }

        var path = GetCachePath(folder, flagId);
        Data.Write(path, bytes);
        SetNoBackupFlag(path);
    }

    private static int BytesPerPixel(TextureFormat format) =>
        format switch
        {
            TextureFormat.RGB565 => 2,
            _ => throw new ArgumentOutOfRangeException(nameof(format), format, "not a format of the cache"),
        };

    private static byte Expand(int value, int max) => (byte)((value * 255 + max / 2) / max);

    private static int Shrink(byte value, int max) => (value * max + 127) / 255;

    [GeneratedRegex("^[a-z0-9_]+$")]
    private static partial Regex PlainName();
}
