namespace VX.Core.Engine.UI;

// The components of a panel, and how they come and go.
public partial class Panel
{
    public RXAction<Panel, BehaviourPanel>? EventAddComponent;
    public RXAction<Panel, BehaviourPanel>? EventRemoveComponent;

    private readonly VXList<BehaviourPanel> _components = [];
    private readonly VXList<BehaviourPanel> _shouldRemove = [];

    private bool IsInProgress => _components.Exists(component => component.InProggres);

    public virtual void DeInit()
    {
        RemoveQueued(evenInProgress: true);
        while (_components.Count > 0)
        {
            RemoveBehaviourImmediate(_components[0]);
            RemoveQueued(evenInProgress: true);
        }
    }

    public virtual void AddBehaviour(BehaviourPanel component)
    {
        if (_components.Contains(component))
            return;

        _components.Add(component);
        component.Init(this);
        EventAddComponent?.Invoke(this, component);
    }

    /// <summary>It leaves in the first tick in which it is not in progress.</summary>
    public virtual void RemoveBehaviour(BehaviourPanel component)
    {
        if (_components.Contains(component) && !_shouldRemove.Contains(component))
            _shouldRemove.Add(component);
    }

    public virtual void RemoveBehaviourImmediate(BehaviourPanel component)
    {
        EventRemoveComponent?.Invoke(this, component);
        component.DeInit();
        _components.Remove(component);
        _shouldRemove.Remove(component);
    }

    /// <summary>Tells of the components that are there, and from then on of each that comes or goes.</summary>
    public void StartBehaviourCollection(Action<Panel, BehaviourPanel> add, Action<Panel, BehaviourPanel> remove)
    {
        EventAddComponent += add;
        EventRemoveComponent += remove;
        foreach (var component in _components.ToArray())
            add(this, component);
    }

    public void StopBehaviourCollection(Action<Panel, BehaviourPanel> add, Action<Panel, BehaviourPanel> remove)
    {
        foreach (var component in _components.ToArray())
            remove(this, component);
        EventAddComponent -= add;
        EventRemoveComponent -= remove;
    }

    protected virtual void CollectAndAddBehaviours() => Owner.GetAllBelow<BehaviourPanel>().ForEach(AddBehaviour);

    // Searched anew each time, because one removal may queue or remove others.
    private void RemoveQueued(bool evenInProgress)
    {
        while (_shouldRemove.Find(evenInProgress ? _ => true : each => !each.InProggres) is { } component)
            RemoveBehaviourImmediate(component);
    }
}
