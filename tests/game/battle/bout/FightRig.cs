using System.Collections;
using System.Reflection;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

/// <summary>A world whose bout stands in its fight, with the services that the controls and the computer ask for.</summary>
internal sealed class FightRig : IDisposable
{
    public FightRig()
    {
        Updates = World.Add<UpdateProvider>();
        Container.RegisterInstance(Updates);
        var mediator = new SceneObject(nameof(GameBBMediator));
        Flow = mediator.Add<GameBBMediatorFSMHolder>();
        Mediator = mediator.Add<GameBBMediator>();
        Container.RegisterInstance(Mediator);
        Pause = World.Add<GamePause>();
        Container.RegisterInstance(Pause);
        EnterFlow(FsmState.Fight);
    }

    public TestWorld World { get; } = new();

    public UpdateProvider Updates { get; }

    public GameBBMediatorFSMHolder Flow { get; }

    public GameBBMediator Mediator { get; }

    public GamePause Pause { get; }

    public static Container Container => ContainerHolder.Container;

    /// <summary>Moves the bout's flow without the work of its states, which would want a whole arena.</summary>
    public void EnterFlow(FsmState state)
    {
        var actions = (IDictionary)
            typeof(GameBBMediatorFSMHolder)
                .BaseType!.GetField("_stateActions", BindingFlags.Instance | BindingFlags.NonPublic)!
                .GetValue(Flow)!;
        actions.Clear();
        Flow.Fsm.SwitchToState(state);
    }

    /// <summary>Starts a component as start-up would, with its dependencies filled.</summary>
    public static T Started<T>(T component)
        where T : InitableBehaviour
    {
        component.OnInitDone();
        return component;
    }

    public void Dispose() => World.Dispose();
}
