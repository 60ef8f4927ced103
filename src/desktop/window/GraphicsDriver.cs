using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>What draws the window's pictures: a graphics card, or the processor standing in for one.</summary>
internal static class GraphicsDriver
{
    private const uint RendererName = 0x1F01;

    // Drivers that rasterise on the processor name themselves so.
    private static readonly string[] SoftwareMarks = ["llvmpipe", "softpipe", "swrast", "software", "gdi generic"];

    private static readonly string[] Libraries =
    [
        "libGL.so.1",
        "libGL.so",
        "opengl32.dll",
        "/System/Library/Frameworks/OpenGL.framework/OpenGL",
    ];

    /// <summary>The name that the current context's driver gives itself, or null when it cannot be asked.</summary>
    public static unsafe string? Renderer()
    {
        foreach (var name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library))
                continue;

            if (!NativeLibrary.TryGetExport(library, "glGetString", out var export))
                continue;

            var text = ((delegate* unmanaged<uint, nint>)export)(RendererName);
            return text == 0 ? null : Marshal.PtrToStringUTF8(text);
        }

        return null;
    }

    public static bool IsSoftware(string? renderer) =>
        renderer != null && SoftwareMarks.Any(mark => renderer.Contains(mark, StringComparison.OrdinalIgnoreCase));
}
