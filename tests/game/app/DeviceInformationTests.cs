/*
 * Checks the facts that VXInfoHelperCombo and VXInfoHelperAndroid give about the machine, which
 * they ask of the bridge in the static AndroidInfoHelper. The frequency test puts its own Device
 * there, while the memory test gives DesktopInfoHelper a table in a temporary file. The static
 * bridge is remembered when the test object is made and put back by Dispose, so a replaced one
 * does not reach other tests.
 */
using System.IO;
using VX.Analytics.Client;

namespace Tavrel.Tests;

public sealed class DeviceInformationTests : IDisposable
{
    private readonly IDeviceBridge _desktop = VXInfoHelperAndroid.AndroidInfoHelper;

    public void Dispose() => VXInfoHelperAndroid.AndroidInfoHelper = _desktop;

    [Theory]
    [InlineData(new[] { 12, 18, 14 }, 18, 3)]
    [InlineData(new int[0], 0, 0)]
    public void The_processor_frequency_is_the_fastest_cores_and_only_named_cores_are_asked(
        int[] cores,
        int frequency,
        int asked
    )
    {
        var device = new Device(cores);
        VXInfoHelperAndroid.AndroidInfoHelper = device;

        // The tuple is evaluated from left to right, so the frequency is read before the calls are
        // counted. With no cores the answer is 0 and no core is asked.
        Assert.Equal((frequency, asked), (VXInfoHelperCombo.CPUFrequency, device.CoresAsked));
    }

    [Fact]
    public void A_desktop_has_no_phone_identifiers_but_tells_its_own_memory_and_disk()
    {
        using var world = new TestWorld();

        Assert.Equal(
            ["", "", "", "", "", "", ""],
            new[]
            {
                VXInfoHelperCombo.AdvertisingIdentifier,
                VXInfoHelperCombo.Imei,
                VXInfoHelperCombo.WifiMAC,
                VXInfoHelperCombo.BluetoothMAC,
                VXInfoHelperCombo.VendorId,
                VXInfoHelperAndroid.AndroidID,
                VXInfoHelperAndroid.DeviceSerialNumber,
            }
        );
        Assert.Equal("Zov", VXInfoHelperCombo.GameName);
        Assert.True(VXInfoHelperCombo.FreeSystemMemorySize > 0);
        Assert.True(VXInfoHelperCombo.FreeInternalMemory > 0);
        Assert.True(VXInfoHelperCombo.CPUCount > 0);
    }

    /// <summary>
    /// 262144 kB are 256 MiB, or 268,435,456 bytes, so MemAvailable is taken and not MemFree. A
    /// null amount means that only the range is checked.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:       16384000 kB\nMemFree:          204800 kB\nMemAvailable:     262144 kB\n", 256L << 20)]
    [InlineData("MemTotal:       16384000 kB\nMemFree:          204800 kB\n", null)]
    [InlineData(null, null)]
    public void Free_memory_is_what_the_system_says_is_available_and_never_the_whole_of_it(
        string? table,
        long? available
    )
    {
        // The random name keeps parallel runs apart. For a null table no file is written, which
        // tests a missing one.
        var file = Path.Combine(Path.GetTempPath(), $"memory-{Guid.NewGuid():N}");
        if (table is not null)
            File.WriteAllText(file, table);

        try
        {
            var free = new DesktopInfoHelper(file).Call<long>("GetFreeSystemMemorySize");

            // Without the system's own figure, the collector's load is measured rather than taken as nothing.
            if (available is not null)
                Assert.Equal(available, free);
            Assert.InRange(free, 1, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes - 1);
        }
        finally
        {
            // File.Delete does not throw for a file that is absent, so the case without a table
            // needs no check.
            File.Delete(file);
        }
    }

    [Fact]
    public void A_method_that_the_device_lacks_is_a_clear_failure() =>
        Assert.Throws<MissingMethodException>(() => VXInfoHelperAndroid.AndroidInfoHelper.Call<string>("GetNothing"));

    private sealed class Device(int[] cores) : IDeviceBridge
    {
        public int CoresAsked { get; private set; }

        public T Call<T>(string method, params int[] arguments)
        {
            if (method == "GetCPUMaxFrequence")
                CoresAsked++;

            // Any method but the core count is taken as a question about the core in the first
            // argument. The answer is a boxed int, so the cast works when T is int and throws for
            // types such as long.
            object answer = method == "GetCPUCoresCount" ? cores.Length : cores[arguments[0]];
            return (T)answer;
        }
    }
}
