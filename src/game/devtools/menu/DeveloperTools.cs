using VX.Core.Engine;

namespace Tavrel;

/// <summary>
/// Makes the developers' menu, console and profiler, and only when the game was started with the developers' switch.
/// </summary>
public static class DeveloperTools
{
    /// <summary>Does nothing for a player: then nothing makes these tools, and no key reaches them.</summary>
    public static void OpenIfAsked()
    {
        if (ContainerHolder.Container.Resolve<LaunchOptions>() is not { IsDeveloper: true })
            return;

        World.Current.Get<ProfilingSwitch>().IsOn = true;
        LogContainer.Init();
        VX.Core.Engine.Console.InitInstance();
        if (ZovDebugMenu.Instance is not { } menu || GameProfiler.Instance is not { } profiler)
            return;

        // Hidden until asked for: its text and buttons would cover the right half of every screen.
        profiler.SetVisible(false);
        profiler.BuildDebugMenu(menu, menu.Others);
    }
}
