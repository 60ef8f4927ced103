namespace Tavrel;

/// <summary>A task whose dependencies are filled when its turn comes. That is also what brings those services into being.</summary>
public abstract class StartUpTask : KorvoLib.TaskQueueLib.Task
{
    public sealed override void Run()
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        Start();
    }

    protected abstract void Start();
}
