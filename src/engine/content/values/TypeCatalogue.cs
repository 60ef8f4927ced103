using System.Reflection;

namespace Tavrel.Engine;

/// <summary>The classes that content may name, by their short or their full name.</summary>
internal sealed class TypeCatalogue(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> _byShortName = assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
        .ToLookup(type => type.Name);

    public Type Find(ContentNode name, Type kind)
    {
        var text = name.AsText();
        var found = _byShortName[text[(text.LastIndexOf('.') + 1)..]]
            .Where(type => type.IsAssignableTo(kind) && (type.Name == text || type.FullName == text))
            .ToList();
        return found switch
        {
            [var only] => only,
            [] => throw name.Expected($"the name of a class of the kind {kind.Name}"),
            _ => throw name.Expected($"one of: {string.Join(", ", found.Select(type => type.FullName))}"),
        };
    }
}
