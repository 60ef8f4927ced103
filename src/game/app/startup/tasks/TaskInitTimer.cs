namespace Tavrel;

/// <summary>Makes sure of the clock that follows the server's.</summary>
public sealed class TaskInitTimer : StartUpTask
{
    protected override void Start()
    {
        ContainerHolder.Container.Require<SharedTime>();
        Complete();
    }
}
