using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>
/// Hears every press and release of the main mouse button on X11. Raylib keeps only the button's latest state, so it
/// loses a click that begins and ends within one frame, as a touchpad's tap does.
/// </summary>
internal static unsafe class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const byte MainButton = 1;

    private static delegate* unmanaged<nint, nint, byte*, int> s_convert;

    /// <summary>True for a press and false for a release, in order.</summary>
    public static ConcurrentQueue<bool> Changes { get; } = [];

    /// <summary>Call it once the window is open. False where the window is not an X11 one.</summary>
    public static bool TryListen()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return false;

        var display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        if (display == 0)
            return false;

        // Xlib lets a client stand before the function that unpacks an event. One function unpacks both of these.
        var setConverter = (delegate* unmanaged<nint, int, void*, void*>)
            NativeLibrary.GetExport(x11, "XESetWireToEvent");
        delegate* unmanaged<nint, nint, byte*, int> listener = &Hear;
        var former = setConverter(display, ButtonPress, listener);
        setConverter(display, ButtonRelease, listener);
        if (s_convert == null)
            s_convert = (delegate* unmanaged<nint, nint, byte*, int>)former;

        return true;
    }

    // On the wire an event begins with its kind (the top bit marks one sent by a client), then its button.
    [UnmanagedCallersOnly]
    private static int Hear(nint display, nint unpacked, byte* wire)
    {
        if (wire[1] == MainButton)
            Changes.Enqueue((wire[0] & 0x7F) == ButtonPress);

        return s_convert(display, unpacked, wire);
    }
}
