using System.Diagnostics;

namespace Tavrel.Tests;

/// <summary>Sends real pointer and key events to the display, as a person at the desk would.</summary>
internal static class Xdotool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Runs one xdotool command line and waits until the display has it.</summary>
    public static void Send(string arguments)
    {
        using var tool =
            Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true })
            ?? throw new InvalidOperationException("xdotool could not be started.");
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            throw new InvalidOperationException(
                $"xdotool {arguments} did not finish within {Patience.TotalSeconds} s."
            );
        }

        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {arguments} failed: {tool.StandardError.ReadToEnd().Trim()}");
    }
}
