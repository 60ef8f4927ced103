using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;
using Tavrel;

namespace VX.Analytics.Client;

/// <summary>The facts about this machine and this build. One that the system does not tell is empty or 0.</summary>
public static class VXInfoHelperCombo
{
    public const string GameName = "Zov";

    // Only a phone has these.
    public const string AdvertisingIdentifier = "";
    public const string Imei = "";
    public const string WifiMAC = "";
    public const string BluetoothMAC = "";
    public const string VendorId = "";

    private const int BytesPerMebibyte = 1 << 20;

    public static string BundleVersion { get; } = typeof(Game).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Its English name, without the region.</summary>
    public static string SystemLanguage { get; } = CultureInfo.CurrentUICulture.EnglishName.Split(" (")[0];

    public static string DeviceUID => World.Current.Get<DeviceId>().Value;

    public static string DeviceModel => field ??= ReadSystemFact("class/dmi/id/product_name");

    public static string DeviceName => MachineName;

    public static string MachineName => Environment.MachineName;

    /// <summary>The driver of the first graphics card.</summary>
    public static string GraphicDeviceName =>
        field ??= ReadSystemFact("class/drm/card0/device/uevent", lineStart: "DRIVER=");

    public static string OperationSystem => RuntimeInformation.OSDescription;

    public static string DevicePlatform => RuntimeInformation.RuntimeIdentifier;

    /// <summary>In mebibytes.</summary>
    public static int SystemMemory => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMebibyte);

    /// <summary>In bytes.</summary>
    public static long FreeSystemMemorySize =>
        GC.GetGCMemoryInfo() is var memory ? memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes : 0;

    /// <summary>In bytes, on the data folder's drive.</summary>
    public static long FreeInternalMemory => World.Current.Data.FreeBytes;

    public static string CPU => RuntimeInformation.OSArchitecture.ToString();

    public static int CPUCount => Environment.ProcessorCount;

    /// <summary>The most that any core reaches, in kilohertz.</summary>
    public static int CPUFrequency => Enumerable.Range(0, CPUCount).Max(TopFrequencyOf);

    private static int TopFrequencyOf(int core) =>
        int.TryParse(ReadSystemFact($"devices/system/cpu/cpu{core}/cpufreq/cpuinfo_max_freq"), out var top) ? top : 0;

    private static string ReadSystemFact(string file, string lineStart = "")
    {
        try
        {
            var line = File.ReadLines($"/sys/{file}")
                .FirstOrDefault(each => each.StartsWith(lineStart, StringComparison.Ordinal));
            return line?[lineStart.Length..] ?? "";
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            return "";
        }
    }
}
