using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>Asks whether there is a screen before Raylib does, since it crashes where there is none.</summary>
internal static unsafe class DisplayProbe
{
    public static bool CanOpenWindow()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return true;

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            return false;

        // It stays open: a server that loses its last client resets, and would refuse the window a moment later.
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        return open(0) != 0;
    }
}
