using Assets.External.ZUI;
using Assets.External.ZUI.Core;

namespace Tavrel;

/// <summary>Runs the services that start with the game.</summary>
public sealed class TaskInitService : KorvoLib.TaskQueueLib.Task
{
    // The index of view models comes first: the pooled copies bind as they are made.
    private static readonly Type[] Services =
    [
        typeof(ViewModelService),
        typeof(MkTowerService),
        typeof(SceneObjectService),
        typeof(LeaguesService),
        typeof(MoneyShopService),
    ];

    public override void Run()
    {
        foreach (var type in Services)
        {
            if (ContainerHolder.Container.Resolve(type) is IService service)
                service.Run();
            else
                Debug.LogWarning($"Can't find service {type.FullName}");
        }

        Complete();
    }
}
