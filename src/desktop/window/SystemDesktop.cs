using System.ComponentModel;
using System.Diagnostics;
using System.IO;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>The real clipboard, and the system's own programs for addresses.</summary>
/// <param name="searchPath">Where the system's opener is looked for: the folders of PATH, unless a test says otherwise.</param>
internal sealed class SystemDesktop(string? searchPath = null) : IDesktop
{
    // The opener of the freedesktop systems; Windows and macOS open addresses by their own shell.
    private const string Opener = "xdg-open";

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Hands the address to the system, or says that nothing here can open it.</summary>
    public bool Open(Uri address)
    {
        // With no opener the runtime would try to run the address itself as a program.
        if (!HasOpener() || (address.IsFile && !File.Exists(address.LocalPath)))
            return false;

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            EngineLog.Warning($"{address} could not be opened: {exception.Message}");
            return false;
        }
    }

    private bool HasOpener() =>
        OperatingSystem.IsWindows()
        || OperatingSystem.IsMacOS()
        || (searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, Opener)));
}
