using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A tree of objects and components, written in a content file, of which any number of copies can be made.</summary>
public sealed class Template : IAsset
{
    private readonly List<Template> _inner = [];

    internal Template(string name) => Name = name;

    /// <summary>The name that its copies get.</summary>
    public string Name { get; internal set; }

    /// <summary>The templates written inside this one, such as a list's rows.</summary>
    public IReadOnlyList<Template> Inner => _inner;

    /// <summary>Parents come before their children.</summary>
    internal List<NodePlan> Nodes { get; } = [];

    /// <summary>
    /// Makes a copy, sets all its fields, and creates and enables its behaviours inside this call: parents first,
    /// components in their listed order.
    /// </summary>
    /// <param name="prepare">Runs on the finished copy before any of its callbacks.</param>
    public SceneObject Spawn(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var root = Build(World.Current).Root;
        prepare?.Invoke(root);
        root.Join(parent);
        return root;
    }

    public SceneObject Spawn(Vector3 position, Quaternion rotation) =>
        Spawn(prepare: root => root.Transform.SetLocalPose(position, rotation));

    /// <summary>A copy that is in no scene and never comes to life, for reading what the template holds.</summary>
    public TemplateCopy Inspect() => Build(World.Current);

    public override string ToString() => Name;

    internal void AddInner(Template template) => _inner.Add(template);

    internal TemplateCopy Build(World world) => new(world, Nodes);
}
