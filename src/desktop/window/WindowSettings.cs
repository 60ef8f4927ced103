using System.Text.Json;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>How the player left the window. It has a file of its own, because the game may wipe its preferences.</summary>
public sealed record WindowSettings(
    int Width = 1280,
    int Height = 720,
    bool IsFullScreen = false,
    Quality Quality = Quality.High
)
{
    public const string FileName = "window.json";
    public const int LeastWidth = 640;
    public const int LeastHeight = 360;

    private const int LargestSide = 16384;

    private bool IsSound =>
        Width is >= LeastWidth and <= LargestSide
        && Height is >= LeastHeight and <= LargestSide
        && Enum.IsDefined(Quality);

    /// <summary>
    /// What a new player starts at: the highest on a graphics card; the lowest, the quickest to draw, when the processor
    /// draws in its place.
    /// </summary>
    public static Quality DefaultQuality(bool drawsInSoftware) => drawsInSoftware ? Quality.Low : Quality.High;

    // A new player's window takes this share of each side of the screen, so that it is large and the desktop still
    // shows around it.
    private const float FirstShareOfScreen = 0.8f;

    /// <summary>
    /// The window a new player starts in on a screen of this size: the largest of the canvas's shape that takes
    /// <see cref="FirstShareOfScreen"/> of the screen, never below the least window; the default where the screen's
    /// size is not known.
    /// </summary>
    public static (int Width, int Height) FirstSizeFor(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
            return (new WindowSettings().Width, new WindowSettings().Height);

        var scale =
            FirstShareOfScreen * Math.Min(screenWidth / Display.LogicalSize.X, screenHeight / Display.LogicalSize.Y);
        var width = Math.Max(LeastWidth, (int)MathF.Round(Display.LogicalSize.X * scale));
        var height = Math.Max(LeastHeight, (int)MathF.Round(Display.LogicalSize.Y * scale));
        return (width, height);
    }

    /// <summary>Whether the player's window has been set, and so its quality chosen or kept, before.</summary>
    public static bool IsSaved(DataFolder data) => data.Exists(FileName);

    public static WindowSettings Load(DataFolder data)
    {
        try
        {
            if (data.Read(FileName) is not { } bytes)
                return new WindowSettings();

            return
                JsonSerializer.Deserialize(bytes, WindowSettingsJson.Default.WindowSettings) is { IsSound: true } read
                ? read
                : throw new JsonException("A value is out of range.");
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            EngineLog.Warning(
                $"{FileName} cannot be read and is kept as {data.SetAside(FileName)}: {exception.Message}"
            );
            return new WindowSettings();
        }
    }

    public void Save(DataFolder data) =>
        data.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this, WindowSettingsJson.Default.WindowSettings));
}

// Read before the window opens, so its reading is written out when the game is built rather than worked out then.
[System.Text.Json.Serialization.JsonSerializable(typeof(WindowSettings))]
internal sealed partial class WindowSettingsJson : System.Text.Json.Serialization.JsonSerializerContext;
