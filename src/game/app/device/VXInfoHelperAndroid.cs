namespace VX.Analytics.Client;

/// <summary>The facts that only the device's own side knows, asked afresh on every read.</summary>
public static class VXInfoHelperAndroid
{
    private const string ClassName = "vx.analytics.InfoHelper";

    /// <summary>The device's side of the information class; a desktop answers for it unless a host gives another.</summary>
    public static IDeviceBridge AndroidInfoHelper
    {
        get => field ??= Make(ClassName);
        set;
    }

    /// <summary>In bytes.</summary>
    public static long FreeSystemMemorySize => Ask<long>("GetFreeSystemMemorySize");

    /// <summary>In bytes, on the drive that holds the game's data.</summary>
    public static long FreeInternalMemory => Ask<long>("GetFreeInternalMemorySize");

    public static string CPU => Ask<string>("GetCPUABI");

    /// <summary>The most that any core reaches; 0 when the device names no core.</summary>
    public static int CPUFrequency
    {
        get
        {
            var count = Ask<int>("GetCPUCoresCount");
            var result = 0;
            for (var core = 0; core < count; core++)
                result = Math.Max(result, AndroidInfoHelper.Call<int>("GetCPUMaxFrequence", core));

            return result;
        }
    }

    public static string BundleIdentifier => Ask<string>("GetBundleID");

    public static string AdvertisingIdentifier => Ask<string>("GetAdvertisingID");

    public static string Imei => Ask<string>("GetIMEI");

    public static string WifiMAC => Ask<string>("GetWifiMacAddress");

    public static string BluetoothMAC => Ask<string>("GetBluetoothMacAddress");

    public static string DeviceID => Ask<string>("GetDeviceID");

    public static string AndroidID => Ask<string>("GetAndroidID");

    public static string DeviceSerialNumber => Ask<string>("GetSerialNumber");

    public static string DeviceManufacturer => Ask<string>("GetDeviceManufacturer");

    public static string DeviceModel => Ask<string>("GetDeviceModel");

    private static T Ask<T>(string method) => AndroidInfoHelper.Call<T>(method);

    private static IDeviceBridge Make(string className) =>
        OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()
            ? throw new PlatformNotSupportedException($"{className} is not built into this program")
            : new DesktopInfoHelper();
}
