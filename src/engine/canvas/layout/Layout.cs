namespace Tavrel.Engine;

/// <summary>Lays out, once a step, whatever has changed: all widths before any height, measuring upward and placing downward.</summary>
public sealed class Layout : WorldSystem
{
    // Placing a box may resize it, which asks for another pass; what has not settled by then waits a frame.
    private const int MostPasses = 4;

    private readonly List<SceneObject> _dirty = [];
    private readonly HashSet<SceneObject> _isDirty = [];

    protected internal override Stage? Stage => Engine.Stage.Layout;

    public static void MarkDirty(SceneObject node)
    {
        while (node.Parent?.Get<LayoutGroup>() is { Enabled: true })
            node = node.Parent;

        if (node.Get<LayoutBehaviour>() != null && node.World.Get<Layout>() is var layout && layout._isDirty.Add(node))
            layout._dirty.Add(node);
    }

    /// <summary>Lays out an object and the groups below it at once.</summary>
    public static void Rebuild(SceneObject node)
    {
        Arrange(node, Axis.Horizontal);
        Arrange(node, Axis.Vertical);
    }

    /// <summary>What the object's content asks for, as overridden by its <see cref="LayoutElement"/>.</summary>
    public static LayoutSize Measure(SceneObject node, Axis axis)
    {
        var size = default(LayoutSize);
        for (var index = 1; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Behaviour { Enabled: true } and ILayoutSized content)
                size = LayoutSize.Largest(size, content.Measure(axis));
        }

        if (node.Get<LayoutElement>() is { Enabled: true } element)
            size = element.Override(size, axis);

        return size with
        {
            Preferred = Math.Max(size.Min, size.Preferred),
        };
    }

    /// <summary>Does now what would be done at the end of the step.</summary>
    public void Settle()
    {
        for (var pass = 0; pass < MostPasses && _dirty.Count > 0; pass++)
        {
            using var due = Scratch<SceneObject>.Rent();
            due.Items.AddRange(_dirty);
            _dirty.Clear();
            _isDirty.Clear();
            foreach (var node in due.Items)
            {
                if (node.IsActiveInScene)
                    Rebuild(node);
            }
        }
    }

    protected internal override void Step() => Settle();

    private static void Arrange(SceneObject node, Axis axis)
    {
        for (var index = 1; index < node.Components.Count; index++)
        {
            if (node.Components[index] is LayoutBehaviour { Enabled: true } fitter)
                fitter.FitSelf(axis);
        }

        if (node.Get<LayoutGroup>() is not { Enabled: true } group)
            return;

        group.PlaceChildren(axis);
        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Arrange(child, axis);
        }
    }
}
