/*
 * Resolves references while the template is compiled, so that a copy needs no search: what is left
 * is a node plan and a component index, which the maker looks up in the copy it is given. Bind
 * serves ValueBinder and returns null for values that other notations may still explain. Resolve
 * splits the text and lists the target's types in the order in which a copy holds its components,
 * and both Bind and BindHandler pick an index from that list.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tavrel.Engine;

/// <summary>
/// Binds the references that one node's components make within their template: "@id" for an object, a component or an
/// inner template, "@id:Class" to choose the component, "@id.Method" for a handler. An empty id is the node itself.
/// </summary>
internal sealed partial class TemplateLinks(TemplateCompiler template, NodePlan self)
{
    [GeneratedRegex(@"^@(?<id>[^:.]*)(:(?<class>\w+))?(\.(?<method>\w+))?$")]
    private static partial Regex Notation { get; }

    /// <summary>Null when the value is not such a reference.</summary>
    public ValueMaker? Bind(ContentNode node, Type type)
    {
        if (type.IsAssignableTo(typeof(Delegate)))
            return BindHandlers(node, type);

        // Objects and components have no other notation, so anything else is a fault for them.
        // Other types go back to ValueBinder.
        if (node is not ContentText { Text: ['@', ..] } reference)
            return type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))
                ? throw NotAReference(node)
                : null;

        if (type == typeof(Template))
        {
            // An inner template is shared, so its maker ignores the copy.
            var inner = template.FindTemplate(reference.IdScope + reference.Text[1..]);
            return inner == null ? throw node.Expected("the name of one of this file's templates") : _ => inner;
        }

        var (target, candidates, _) = Resolve(reference);
        if (type == typeof(SceneObject))
            return copy => copy!.ObjectOf(target);

        // The first type that fits wins. Entries ruled out by ":Class" stay in the list as null,
        // so the position found is still the component's index.
        var index = candidates.FindIndex(each => each?.IsAssignableTo(type) ?? false);
        return index < 0
            ? throw node.Source.Fault($"{reference.Text} has no {type.Name}")
            : copy => copy!.ComponentAt(target, index);
    }

    private static ContentException NotAReference(ContentNode node) => node.Expected("a reference such as \"@id\"");

    private ValueMaker BindHandlers(ContentNode node, Type type)
    {
        // Takes one handler or a list of them, called in the written order. The delegates are made
        // for each copy, because their targets are that copy's components; an empty list gives
        // null.
        var handlers = FaultList.Collect((node as ContentList)?.Items ?? [node], each => BindHandler(each, type));
        return copy => Delegate.Combine([.. handlers.Select(handler => handler(copy!))]);
    }

    private Func<TemplateCopy, Delegate> BindHandler(ContentNode node, Type type)
    {
        var (target, candidates, name) = Resolve(node as ContentText ?? throw NotAReference(node));
        // The delegate's own parameters choose among overloads of the named method.
        Type[] parameters = [.. type.GetMethod("Invoke")!.GetParameters().Select(each => each.ParameterType)];
        foreach (var (index, candidate) in candidates.Index())
        {
            if (candidate?.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, parameters) is { } method)
                return copy => method.CreateDelegate(type, copy.ComponentAt(target, index));
        }

        throw node.Expected(
            $"\"@id.Method\", naming a public method ({string.Join(", ", parameters.Select(each => each.Name))})"
        );
    }

    /// <summary>The node, its component types by index (null where ":Class" rules one out), and the method's name.</summary>
    private (NodePlan Target, List<Type?> Candidates, string Method) Resolve(ContentText reference)
    {
        var parts = Notation.Match(reference.Text) is { Success: true } match
            ? match.Groups
            : throw NotAReference(reference);
        var (id, chosen) = (parts["id"].Value, parts["class"].Value);
        var target =
            (id == "" ? self : template.FindNode(reference.IdScope + id))
            ?? throw reference.Source.Fault($"no node of this template has the id \"{id}\"");

        // The transform is put first to agree with ComponentPlan.Index.
        var types = target.Components.Select(each => each.Type).Prepend(target.TransformType);
        return (
            target,
            [.. types.Select(each => chosen == "" || each.Name == chosen ? each : null)],
            parts["method"].Value
        );
    }
}
