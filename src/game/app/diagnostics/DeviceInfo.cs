using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tavrel;

/// <summary>What requests and crash reports say of this machine and this build.</summary>
public sealed class DeviceInfo : WorldSystem
{
    public const string GameName = "Zov";

    // Not among the preferences, which the game may wipe: the server knows the player by it.
    private const string IdFile = "device-id";

    private string? _id;

    /// <summary>Random, and made on first use.</summary>
    public static string DeviceUID => World.Current.Get<DeviceInfo>().Id;

    public static string BundleVersion { get; } = typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string SystemLanguage => CultureInfo.CurrentUICulture.EnglishName;

    public static string OperationSystem => RuntimeInformation.OSDescription;

    public static string DevicePlatform => RuntimeInformation.RuntimeIdentifier;

    public static long FreeSystemMemorySize =>
        GC.GetGCMemoryInfo() is var memory ? memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes : 0;

    public static long FreeInternalMemory => World.Current.Data.FreeBytes;

    private string Id => _id ??= ReadOrMakeId(World.Data);

    private static string ReadOrMakeId(DataFolder data)
    {
        if (data.Read(IdFile) is { } bytes)
        {
            if (Guid.TryParse(Encoding.UTF8.GetString(bytes), out var known))
                return known.ToString("N");

            Debug.LogWarning($"{IdFile} cannot be read and is kept as {data.SetAside(IdFile)}.");
        }

        var made = Guid.NewGuid().ToString("N");
        data.Write(IdFile, Encoding.UTF8.GetBytes(made));
        return made;
    }
}
