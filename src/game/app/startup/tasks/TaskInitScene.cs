namespace Tavrel;

/// <summary>Brings into being the services that work without being asked.</summary>
public sealed class TaskInitScene : StartUpTask
{
    protected override void Start()
    {
        World.Current.Get<Audio>();
        ContainerHolder.Container.Require<CommandProcessorEventHandler>();
        ContainerHolder.Container.Require<PoolManager>();
        ContainerHolder.Container.Require<ReplayCameraController>();
        ContainerHolder.Container.Require<UIVolumeControl>();
        Complete();
    }
}
