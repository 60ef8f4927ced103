namespace Tavrel.Workshop;

/// <summary>Finds the workshop's verbs, checks, benches and roads, so that writing one is all it takes to add it.</summary>
internal static class Catalogue
{
    public static IReadOnlyList<T> Of<T>() =>
        [
            .. typeof(Catalogue)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
