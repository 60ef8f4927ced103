using KorvoLib.Replay;

namespace Tavrel;

/// <summary>The replay's and the bout sound's services that others ask the container for.</summary>
public static class ReplayRegistrations
{
    extension(Container container)
    {
        /// <summary>All live in the main scene for the whole run.</summary>
        public Container RegisterReplayAndSound() =>
            container
                .RegisterSceneSingleton<ReplayManager>()
                .RegisterSceneSingleton<ReplayableEventsQueue>()
                .RegisterSceneSingleton<ReplayCameraController>()
                .RegisterSceneSingleton<UIVolumeControl>();
    }
}
