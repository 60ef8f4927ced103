/*
 * Compiles in passes: AddNode walks the whole tree and records plans, ids and inner templates,
 * then each inner template gets a compiler of its own, and last the component fields are bound.
 * Fields wait because a reference may name a node further down the file. Faults from all passes
 * gather in one list, which Compile throws at the end, so a template with faults is never handed
 * on as finished. The ids and inner templates belong to one template, so each Compile needs a new
 * compiler.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Turns an expanded template file into plans: first the tree, then the fields, which may point anywhere in it.</summary>
internal sealed class TemplateCompiler(ContentStore content, TemplateCompiler? outer)
{
    private static readonly string[] NodeKeys =
    [
        "name",
        "id",
        "active",
        "tag",
        "layer",
        "rect",
        "position",
        "rotation",
        "scale",
        "components",
        "children",
        "templates",
    ];

    private readonly Dictionary<string, NodePlan> _nodesById = [];
    private readonly Dictionary<string, (Template Template, ContentNode Node)> _inner = [];
    private readonly FaultList _faults = new();

    public void Compile(Template template, ContentMap root)
    {
        AddNode(template, root, parent: null);
        // The root's plan has already fallen back on the template's declared name, so this changes
        // it only if the root writes a "name".
        template.Name = template.Nodes[0].Name;
        foreach (var (inner, node) in _inner.Values)
            _faults.Guard(() => new TemplateCompiler(content, this).Compile(inner, node.AsMap()));

        foreach (var node in template.Nodes)
        {
            // One binder for each node, because a reference with an empty id means the node that
            // holds it.
            var binder = new ValueBinder(content, new TemplateLinks(this, node));
            foreach (var component in node.Components)
                _faults.Guard(() => component.Fill = binder.BindFields(component.Fields, component.Type));
        }

        _faults.ThrowIfAny();
    }

    /// <summary>
    /// Does not ask the outer compiler, unlike FindTemplate: a copy holds only the objects of its
    /// own template's plans.
    /// </summary>
    public NodePlan? FindNode(string scopedId) => _nodesById.GetValueOrDefault(scopedId);

    /// <summary>
    /// A missing key yields a default tuple, whose Template is null, and so the search moves
    /// outwards.
    /// </summary>
    public Template? FindTemplate(string scopedName) =>
        _inner.GetValueOrDefault(scopedName).Template ?? outer?.FindTemplate(scopedName);

    private static string Scoped(ContentNode name) => (name as ContentText)?.IdScope + name.AsText();

    private void AddNode(Template template, ContentMap node, NodePlan? parent)
    {
        // The plan takes the next index and joins the list before its children are visited, so a
        // copy can make objects in list order and find each parent ready.
        var plan = new NodePlan(template.Nodes.Count, parent);
        template.Nodes.Add(plan);
        _faults.Guard(() => node.Allowing(NodeKeys));
        _faults.Guard(() => Identify(plan, node, parent == null ? template.Name : null));
        // Must run before the children are added, since they inherit the box and the layer from
        // this plan.
        _faults.Guard(() => Place(plan, node));
        ForEachItem(node["components"], component => AddComponent(plan, component));
        ForEachItem(node["children"], child => AddNode(template, child.AsMap(), plan));
        _faults.Guard(() => DeclareInner(template, node["templates"]));
    }

    /// <summary>
    /// The inner guard lets the other items go on after a bad one; the outer catches a value that
    /// is not a list. A missing list has no items.
    /// </summary>
    private void ForEachItem(ContentNode? list, Action<ContentNode> add) =>
        _faults.Guard(() =>
        {
            foreach (var item in list?.AsList() ?? [])
                _faults.Guard(() => add(item));
        });

    private void Identify(NodePlan plan, ContentMap node, string? rootName)
    {
        // An included root has the id that it gave itself and the one that its includer gave it.
        var ids = node["id"] is { } written ? (written as ContentList)?.Items ?? [written] : [];
        // TryAdd runs as the loop advances, and the first node to claim an id keeps it.
        foreach (var id in ids.Where(id => !_nodesById.TryAdd(Scoped(id), plan)))
            _faults.Add(id.Source, $"the id \"{id.AsText()}\" is used twice");

        // The last id counts: with the ids "door" and "exit" and no other name, the object is
        // called "exit".
        plan.Name = node["name"]?.AsText() ?? rootName ?? ids.LastOrDefault()?.AsText() ?? "Node";
        plan.Tag = node["tag"]?.AsText() ?? "";
        plan.IsActive = node["active"]?.AsBool() ?? true;
    }

    // Below a box every object is a box, which fills its parent unless it says otherwise. The layer is inherited too.
    private void Place(NodePlan plan, ContentMap node)
    {
        T Read<T>(string key, T fallback) => node[key] is { } value ? content.Read<T>(value) : fallback;

        // Below a box, a written "position" without a "rect" gives a plain transform instead of a
        // stretched box.
        plan.Box = Read("rect", plan.Parent?.Box != null && node["position"] == null ? BoxPlan.Stretched : null);
        var startsCanvas = plan.Box != null && plan.Parent?.Box == null;
        plan.Layer = Read("layer", startsCanvas ? Layers.UI : plan.Parent?.Layer ?? Layers.Default);
        plan.Position = Read<Vector3?>("position", null);
        plan.Rotation = Read("rotation", Quaternion.Identity);
        plan.Scale = Read("scale", Vector3.One);
    }

    private void AddComponent(NodePlan plan, ContentNode node)
    {
        var (name, fields) = node.AsNamed();
        var type = content.Types.Find(name, typeof(Behaviour));
        // The transform holds index 0, so the first listed component gets 1.
        plan.Components.Add(new ComponentPlan(type, plan.Components.Count + 1, name.Source, fields.AsMap()));
    }

    private void DeclareInner(Template template, ContentNode? templates)
    {
        foreach (var (name, node) in templates?.AsMap().Entries ?? [])
        {
            var inner = new Template(name.Text);
            if (!_inner.TryAdd(Scoped(name), (inner, node)))
                throw name.Source.Fault($"the template \"{name.Text}\" is declared twice");

            template.AddInner(inner);
        }
    }
}
