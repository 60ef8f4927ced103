namespace Tavrel.Engine;

/// <summary>One copy of a template, built and filled but not yet in a scene.</summary>
public sealed class TemplateCopy
{
    private readonly List<NodePlan> _plans;
    private readonly SceneObject[] _objects;

    internal TemplateCopy(World world, List<NodePlan> plans)
    {
        _plans = plans;
        _objects = new SceneObject[plans.Count];
        foreach (var plan in plans)
            _objects[plan.Index] = plan.Create(world, plan.Parent == null ? null : _objects[plan.Parent.Index]);

        foreach (var plan in plans)
        {
            foreach (var component in plan.Components)
                component.Fill?.Invoke(ComponentAt(plan, component.Index), this);
        }
    }

    public SceneObject Root => _objects[0];

    /// <summary>Every listed component, with the place where it was written.</summary>
    public IEnumerable<(Component Component, Source Source)> Components =>
        _plans.SelectMany(plan => plan.Components.Select(each => (ComponentAt(plan, each.Index), each.Source)));

    /// <summary>A listed component's fields as they were written, with their includes and parameters filled in.</summary>
    public ContentMap FieldsOf(Component component) =>
        _plans[Array.IndexOf(_objects, component.Owner)]
            .Components.Single(each => component.Owner.Components[each.Index] == component)
            .Fields;

    internal SceneObject ObjectOf(NodePlan plan) => _objects[plan.Index];

    internal Component ComponentAt(NodePlan plan, int index) => _objects[plan.Index].Components[index];
}
