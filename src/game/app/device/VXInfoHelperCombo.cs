using System.Globalization;
using System.Runtime.InteropServices;
using Tavrel;

namespace VX.Analytics.Client;

/// <summary>
/// The facts about this machine and this build. Those of the system are taken once, at first use; those of the
/// device's own side are asked on every read. One that the machine does not tell is empty or 0.
/// </summary>
public static class VXInfoHelperCombo
{
    public const string GameNameString = "Zov";

    private const int BytesPerMebibyte = 1 << 20;

    // Taken once. Each falls back to nothing, so that no fact can keep a crash report from being written.
    private static readonly string s_applicationVersion = Fact(
        () => typeof(Game).Assembly.GetName().Version?.ToString(3) ?? "",
        ""
    );
    private static readonly string s_applicationSystemLanguage = Fact(
        () => CultureInfo.CurrentUICulture.EnglishName.Split(" (")[0],
        ""
    );
    private static readonly string s_systemInfoDeviceModel = Fact(
        () => DesktopInfoHelper.ReadSystemFact("class/dmi/id/product_name"),
        ""
    );
    private static readonly string s_systemInfoDeviceName = Fact(() => Environment.MachineName, "");
    private static readonly string s_systemInfoGraphicsDeviceName = Fact(
        () => DesktopInfoHelper.ReadSystemFact("class/drm/card0/device/uevent", lineStart: "DRIVER="),
        ""
    );
    private static readonly string s_systemInfoOperatingSystem = Fact(() => RuntimeInformation.OSDescription, "");
    private static readonly int s_systemInfoSystemMemorySize = Fact(
        () => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMebibyte),
        0
    );

    public static string GameName => GameNameString;

    /// <summary>Takes the facts now, where nothing has yet; any other member does the same at its first use.</summary>
    public static void Init() => _ = s_applicationVersion;

    public static string BundleVersion => s_applicationVersion;

    /// <summary>Its English name, without the region.</summary>
    public static string SystemLanguage => s_applicationSystemLanguage;

    /// <summary>The installation's own id: each data folder has its own, so it is read from the running game's.</summary>
    public static string DeviceUID => World.Current.Get<DeviceId>().Value;

    public static string DeviceModel => s_systemInfoDeviceModel;

    public static string DeviceName => s_systemInfoDeviceName;

    /// <summary>The driver of the first graphics card.</summary>
    public static string GraphicDeviceName => s_systemInfoGraphicsDeviceName;

    public static string OperationSystem => s_systemInfoOperatingSystem;

    /// <summary>In mebibytes.</summary>
    public static int SystemMemory => s_systemInfoSystemMemorySize;

    public static string MachineName => Environment.MachineName;

    public static int CPUCount => Environment.ProcessorCount;

    public static string DevicePlatform => RuntimeInformation.RuntimeIdentifier;

    /// <inheritdoc cref="VXInfoHelperAndroid.FreeSystemMemorySize"/>
    public static long FreeSystemMemorySize => VXInfoHelperAndroid.FreeSystemMemorySize;

    /// <inheritdoc cref="VXInfoHelperAndroid.FreeInternalMemory"/>
    public static long FreeInternalMemory => VXInfoHelperAndroid.FreeInternalMemory;

    public static string CPU => VXInfoHelperAndroid.CPU;

    /// <inheritdoc cref="VXInfoHelperAndroid.CPUFrequency"/>
    public static int CPUFrequency => VXInfoHelperAndroid.CPUFrequency;

    public static string AdvertisingIdentifier => VXInfoHelperAndroid.AdvertisingIdentifier;

    public static string Imei => VXInfoHelperAndroid.Imei;

    public static string WifiMAC => VXInfoHelperAndroid.WifiMAC;

    public static string BluetoothMAC => VXInfoHelperAndroid.BluetoothMAC;

    public static string VendorId => "";

    private static T Fact<T>(Func<T> read, T none)
    {
        try
        {
            return read();
        }
        catch (Exception failure)
        {
            EngineLog.Warning($"A fact of this machine cannot be read: {failure.Message}");
            return none;
        }
    }
}
