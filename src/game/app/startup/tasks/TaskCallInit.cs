namespace Tavrel;

/// <summary>Starts the components that have been waiting for start-up. Later ones start themselves.</summary>
public sealed class TaskCallInit : StartUpTask
{
    protected override void Start()
    {
        InitableBehaviour.Initialize(World.Current.Scenes.FindAll<IInitable>());
        GameInitState.InitComplete = true;
        Complete();
    }
}
