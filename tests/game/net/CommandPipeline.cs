/*
 * Registers the command processor together with its link, configuration, save file and scene
 * services in a container, so that a test can run commands against a transport of its own. One
 * call sets up the whole set, and it returns the container so that further registrations can
 * follow.
 */
using KorvoLib;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The command processor and the services that it needs, talking to a server of the test's.</summary>
internal static class CommandPipeline
{
    extension(Container container)
    {
        // The save file is built on the given world's data and preferences, so a test can read
        // back through the same world what the commands have saved.
        public Container RegisterCommandPipeline(ITransport server, World world) =>
            container
                .RegisterInstance(new ServerLink(server, new MessageCoder(new string('0', 32))))
                .RegisterInstance(new Config { UseLocalState = false })
                .RegisterInstance(new SaveFile(world.Data, world.Preferences))
                .RegisterSceneSingleton<UpdateProvider>(persistent: true)
                .RegisterSceneSingleton<EngineEventsProvider>(persistent: true)
                .RegisterSceneSingleton<SharedTime>(persistent: true)
                .RegisterSceneSingleton<NetworkState>(persistent: true)
                .RegisterSceneSingleton<CommandProcessor>(persistent: true)
                .RegisterSingleton<CommandProcessorEventHandler>()
                .RegisterSingleton<RequestQueue>();
    }
}
