using KorvoLib.Localization;
using KorvoLib.QualitySwitcher;

namespace Tavrel;

/// <summary>Brings into being the services that work without being asked, in the order in which they depend on each other.</summary>
public sealed class TaskInitScene : StartUpTask
{
    private const string MainCameraPath = "Main Camera";

    protected override void Start()
    {
        var container = ContainerHolder.Container;
        container.Resolve<LocalizationData>();
        container.Resolve<GameBBMediator>();
        World.Current.Get<Audio>();
        // The arena's effects are not asked for here: only an arena has them, and the first scene is none.
        container.Resolve<CameraStack>();
        container.Resolve<ReplayCameraController>();
        container.Resolve<CommandProcessorEventHandler>();
        container.Resolve<QualitySettingsManager>();
        container.Resolve<PoolManager>();
        container.Resolve<QuestStateStorage>();
        container.Resolve<QuestEventsProcessor>();
        container.Resolve<UIVolumeControl>();
        _ = AINames.Instance;
        container.Resolve<Quansa>();
        container.Resolve<ITavrelStats>();
        container.Resolve<PvpConnectionChecker>();
        // Their factories must hear the career's events from the first bout on.
        container.Resolve<TavrelNotificationManager>();
        container.Resolve<PushNotificationsTracker>();
        // The main camera is the bottom of the stack; every camera pushed later covers it.
        if (World.Current.Scenes.Find(MainCameraPath) is { } mainCamera)
            mainCamera.GetOrAdd<CameraStackNode>().activateOnStart = true;
        Complete();
    }
}
