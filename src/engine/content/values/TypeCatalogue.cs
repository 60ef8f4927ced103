using System.Reflection;

namespace Tavrel.Engine;

/// <summary>
/// The classes that content may name, by their short or their full name. They are listed on another thread, which
/// takes a while, so that the files can be read meanwhile.
/// </summary>
internal sealed class TypeCatalogue
{
    private readonly System.Threading.Tasks.Task<ILookup<string, Type>> _byShortName;

    public TypeCatalogue(IEnumerable<Assembly> assemblies)
    {
        var listed = assemblies.ToList();
        _byShortName = System.Threading.Tasks.Task.Run(() =>
            listed
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
                .ToLookup(type => type.Name)
        );
    }

    public Type Find(ContentNode name, Type kind)
    {
        var text = name.AsText();
        var found = _byShortName
            .GetAwaiter()
            .GetResult()[text[(text.LastIndexOf('.') + 1)..]]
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
