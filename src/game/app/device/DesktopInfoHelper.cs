using System.IO;
using System.Runtime.InteropServices;
using Tavrel;

namespace VX.Analytics.Client;

/// <summary>
/// What a desktop answers for the device-information class of a phone: its real memory, disk and processors, and empty
/// texts for the identifiers that only a phone has.
/// </summary>
public sealed class DesktopInfoHelper : IDeviceBridge
{
    private static readonly Dictionary<string, Func<int[], object>> Methods = new(StringComparer.Ordinal)
    {
        ["GetFreeSystemMemorySize"] = _ => FreeMemory(),
        ["GetFreeInternalMemorySize"] = _ => World.Current.Data.FreeBytes,
        ["GetCPUABI"] = _ => RuntimeInformation.OSArchitecture.ToString(),
        ["GetCPUCoresCount"] = _ => Environment.ProcessorCount,
        ["GetCPUMaxFrequence"] = arguments => TopFrequencyOf(arguments[0]),
        ["GetBundleID"] = _ => typeof(Game).Assembly.GetName().Name ?? "",
        ["GetAdvertisingID"] = _ => "",
        ["GetIMEI"] = _ => "",
        ["GetWifiMacAddress"] = _ => "",
        ["GetBluetoothMacAddress"] = _ => "",
        ["GetDeviceID"] = _ => "",
        ["GetAndroidID"] = _ => "",
        ["GetSerialNumber"] = _ => "",
        ["GetDeviceManufacturer"] = _ => ReadSystemFact("class/dmi/id/sys_vendor"),
        ["GetDeviceModel"] = _ => ReadSystemFact("class/dmi/id/product_name"),
    };

    public T Call<T>(string method, params int[] arguments) =>
        Methods.TryGetValue(method, out var answer)
            ? (T)answer(arguments)
            : throw new MissingMethodException(nameof(DesktopInfoHelper), method);

    /// <summary>A line of a file under /sys, from where it starts as given; empty where the system does not tell.</summary>
    public static string ReadSystemFact(string file, string lineStart = "")
    {
        try
        {
            var line = File.ReadLines($"/sys/{file}")
                .FirstOrDefault(each => each.StartsWith(lineStart, StringComparison.Ordinal));
            return line?[lineStart.Length..].Trim() ?? "";
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            return "";
        }
    }

    /// <summary>In bytes.</summary>
    private static long FreeMemory() =>
        GC.GetGCMemoryInfo() is var memory ? memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes : 0;

    /// <summary>In kilohertz; 0 where the system does not tell.</summary>
    private static int TopFrequencyOf(int core) =>
        int.TryParse(ReadSystemFact($"devices/system/cpu/cpu{core}/cpufreq/cpuinfo_max_freq"), out var top) ? top : 0;
}
