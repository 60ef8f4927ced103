using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;
using Tavrel;

namespace VX.Analytics.Client;

/// <summary>
/// What a desktop answers for the device-information class of a phone: its real memory, disk and processors, and empty
/// texts for the identifiers that only a phone has.
/// </summary>
/// <param name="memoryTable">The system's table of memory figures, where it keeps one as a file.</param>
public sealed class DesktopInfoHelper(string memoryTable = DesktopInfoHelper.SystemMemoryTable) : IDeviceBridge
{
    private const string SystemMemoryTable = "/proc/meminfo";

    private const int BytesPerKibibyte = 1 << 10;

    private readonly Dictionary<string, Func<int[], object>> _methods = new(StringComparer.Ordinal)
    {
        ["GetFreeSystemMemorySize"] = _ => FreeMemory(memoryTable),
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
        _methods.TryGetValue(method, out var answer)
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

    /// <summary>
    /// In bytes: what the system could still hand out without swapping, as its memory table says ("MemAvailable");
    /// null where the table has no such line or cannot be read.
    /// </summary>
    private static long? AvailableMemoryIn(string memoryTable)
    {
        try
        {
            var line = File.ReadLines(memoryTable)
                .FirstOrDefault(each => each.StartsWith("MemAvailable:", StringComparison.Ordinal));
            var figure = line?["MemAvailable:".Length..].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return
                figure is [var amount, "kB"]
                && long.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out var kibibytes)
                ? kibibytes * BytesPerKibibyte
                : null;
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            return null;
        }
    }

    /// <summary>In bytes.</summary>
    private static long FreeMemory(string memoryTable) => AvailableMemoryIn(memoryTable) ?? FreeMemoryByCollector();

    /// <summary>
    /// The collector measures the system's memory load only when it collects, and says 0 until it first has; so one
    /// small collection is made first where none has been.
    /// </summary>
    private static long FreeMemoryByCollector()
    {
        if (GC.CollectionCount(0) == 0)
            GC.Collect(0);

        var memory = GC.GetGCMemoryInfo();
        return Math.Max(0, memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes);
    }

    /// <summary>In kilohertz; 0 where the system does not tell.</summary>
    private static int TopFrequencyOf(int core) =>
        int.TryParse(ReadSystemFact($"devices/system/cpu/cpu{core}/cpufreq/cpuinfo_max_freq"), out var top) ? top : 0;
}
