/*
 * Keeps the registered containers and tells observers as containers come and go. A container
 * registers at the end of its Init and deregisters during its DeInit. An observer passes the same
 * two delegates to start and to stop, since stopping unsubscribes by them.
 */
using Tavrel;

namespace VX.Core.Engine.UI;

/// <summary>Lets an observer follow every panel container.</summary>
public sealed class PanelContainerRegistrator : Singleton<PanelContainerRegistrator>
{
    public ActionNative<IPanelContainer>? EventPanelContainerRegistered;
    public ActionNative<IPanelContainer>? EventPanelContainerDeregistered;

    private readonly VXList<IPanelContainer> _panelContainers = [];

    public void RegisterPanelContainer(IPanelContainer container)
    {
        _panelContainers.Add(container);
        EventPanelContainerRegistered.SafeInvoke(container);
    }

    public void DeregisterPanelContainer(IPanelContainer container)
    {
        EventPanelContainerDeregistered.SafeInvoke(container);
        _panelContainers.Remove(container);
    }

    public void StartContainersCollection(Action<IPanelContainer> add, Action<IPanelContainer> remove)
    {
        EventPanelContainerRegistered += add;
        EventPanelContainerDeregistered += remove;
        // Walks a copy, so add may register another container; that one is reported by the event
        // alone, and so only once.
        Array.ForEach([.. _panelContainers], add);
    }

    public void StopContainersCollection(Action<IPanelContainer> add, Action<IPanelContainer> remove)
    {
        Array.ForEach([.. _panelContainers], remove);
        EventPanelContainerRegistered -= add;
        EventPanelContainerDeregistered -= remove;
    }
}
