using System.Runtime.InteropServices;
using System.Threading;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>
/// Turns the signals that ask a process to stop into the player's own quitting, so that the game ends the way a
/// closed window ends it, and saves what the profile holds that the disk does not, such as a bout just won.
/// </summary>
internal static class StopSignals
{
    private static readonly PosixSignal[] s_stops = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>
    /// The first stop asks the world to quit after its step; a second one, when the first was not enough, ends the
    /// process at once as it would have without this.
    /// </summary>
    public static IDisposable QuitOnStop(World world)
    {
        var asked = 0;
        var registrations = s_stops
            .Select(signal =>
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        if (Interlocked.Exchange(ref asked, 1) != 0)
                            return;

                        EngineLog.Info($"{context.Signal} asks the game to stop: it quits as the player would.");
                        context.Cancel = true;
                        world.RequestQuit();
                    }
                )
            )
            .ToList();
        return new Registrations(registrations);
    }

    private sealed class Registrations(List<PosixSignalRegistration> all) : IDisposable
    {
        public void Dispose() => all.ForEach(registration => registration.Dispose());
    }
}
