namespace Tavrel;

/// <summary>Brings into being the services that work without being asked.</summary>
public sealed class TaskInitScene : StartUpTask
{
    private const string MainCameraPath = "Main Camera";

    protected override void Start()
    {
        World.Current.Get<Audio>();
        ContainerHolder.Container.Require<CommandProcessorEventHandler>();
        ContainerHolder.Container.Require<PoolManager>();
        ContainerHolder.Container.Require<CameraStack>();
        // The main camera is the bottom of the stack; every camera pushed later covers it.
        if (World.Current.Scenes.Find(MainCameraPath) is { } mainCamera)
            mainCamera.GetOrAdd<CameraStackNode>().activateOnStart = true;
        ContainerHolder.Container.Require<ReplayCameraController>();
        ContainerHolder.Container.Require<UIVolumeControl>();
        // Its factories must hear the career's events from the first bout on.
        ContainerHolder.Container.Require<TavrelNotificationManager>();
        ContainerHolder.Container.Require<KorvoLib.QualitySwitcher.QualitySettingsManager>();
        ContainerHolder.Container.Require<PushNotificationsTracker>();
        ContainerHolder.Container.Require<PvpConnectionChecker>();
        Complete();
    }
}
