/*
 * Keeps what a template says of one object, and makes that object anew for each copy. Index is its
 * place both in the template's node list and in a copy's array of objects, through which
 * TemplateCopy finds the parent to pass to Create. Components leave Create unfilled, since their
 * fields may point at objects that are made later.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>How to make one object of a template.</summary>
internal sealed class NodePlan(int index, NodePlan? parent)
{
    public int Index => index;

    public NodePlan? Parent => parent;

    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    public bool IsActive { get; set; } = true;

    public Layers Layer { get; set; } = Layers.Default;

    public Vector3? Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public BoxPlan? Box { get; set; }

    public List<ComponentPlan> Components { get; } = [];

    public Type TransformType => Box == null ? typeof(Transform) : typeof(Box);

    public SceneObject Create(World world, SceneObject? parentObject)
    {
        var made = new SceneObject(world, Name, Box == null ? new Transform() : new Box())
        {
            Tag = Tag,
            Layer = Layer,
            IsActive = IsActive,
        };
        made.Link(parentObject, scene: null);
        Box?.ApplyTo(made.Box);
        // When null, the position stays as the box's plan or the new transform left it.
        if (Position is { } position)
            made.Transform.LocalPosition = position;

        made.Transform.LocalRotation = Rotation;
        made.Transform.LocalScale = Scale;
        // The listed order must hold, because each ComponentPlan's Index relies on it.
        foreach (var component in Components)
            made.Attach((Component)Activator.CreateInstance(component.Type, nonPublic: true)!);

        return made;
    }
}
