namespace Tavrel;

/// <summary>The cameras that others ask the container for: the stack for the run, the rest with each arena.</summary>
public static class CameraRegistrations
{
    public const string MainCameraTag = "MainCamera";

    extension(Container container)
    {
        public Container RegisterCameras() =>
            container
                .RegisterSceneSingleton<CameraStack>()
                .RegisterSceneSingleton<UICamera>()
                .RegisterSceneTag<ArenaTrackPreset>(ArenaTrackPreset.Tag)
                .RegisterSceneTag<FightingCameraSelector>(FightingCameraSelector.Tag)
                .RegisterSceneTag<IntroCamera>(IntroCamera.Tag)
                .RegisterSceneTag<DynamicCamera>(MainCameraTag);
    }
}
