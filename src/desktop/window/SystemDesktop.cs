using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>The real clipboard, and the system's own programs for addresses.</summary>
internal sealed class SystemDesktop : IDesktop
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public bool Open(Uri address)
    {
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
}
