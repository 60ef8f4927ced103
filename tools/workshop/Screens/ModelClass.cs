using System.Reflection;
using Tavrel.Engine;
using UiData;

namespace Tavrel.Workshop.Screens;

/// <summary>The class of a view model, in which paths are followed by the rules that the game has for objects.</summary>
/// <param name="Holder">
/// The object that holds it, where its class is known exactly. Otherwise the members of derived classes count too.
/// </param>
internal sealed record ModelClass(Type Type, SceneObject? Holder = null)
{
    public static readonly Type[] Classes =
    [
        .. AppDomain
            .CurrentDomain.GetAssemblies()
            .Append(typeof(Game).Assembly)
            .Distinct()
            .Where(assembly => assembly.FullName?.StartsWith(nameof(Tavrel), StringComparison.Ordinal) == true)
            .SelectMany(assembly => assembly.GetTypes()),
    ];

    // Whatever derives from these says nothing of what is really there.
    private static readonly Type[] TooWide = [typeof(object), typeof(Context), typeof(IContext), typeof(Behaviour)];

    private IEnumerable<Type> Candidates =>
        Holder != null || TooWide.Contains(Type) ? [Type] : Classes.Where(Type.IsAssignableFrom).Prepend(Type);

    public static ModelClass Named(string name, SceneObject holder) =>
        Classes
            .Where(type => type.IsAssignableTo(typeof(IContext)) && (type.Name == name || type.FullName == name))
            .ToList()
            is [var only]
            ? new(only, holder)
            : throw new PathException($"starts from the view model \"{name}\", which is not the name of one class");

    /// <summary>The default context, or else the one view model that the components beside the data context are or hold.</summary>
    public static ModelClass? HeldBy(UIDataContext context)
    {
        if (context is UIRootContext { DefaultContext: { } given })
            return new(given.GetType(), context.Owner);

        var held = context.Owner.Components.Where(each => each != context).SelectMany(ViewModelsOf).Distinct().ToList();
        var narrowest = held.FindAll(type => held.TrueForAll(other => other.IsAssignableFrom(type)));
        return narrowest is [var only] ? new(only, context.Owner) : null;
    }

    /// <summary>Gives the class of the elements for a collection, and otherwise null.</summary>
    /// <exception cref="PathException">The path does not lead to what is needed.</exception>
    public ModelClass? Follow(string path, Need.OfViewModel need)
    {
        if (path.Split('.', 2) is [var first, var rest])
            return new ModelClass(Step(first)).Follow(rest, need);

        if (need is Need.Value value)
            RequireValue(path, value.Types);
        if (need is Need.Command)
            RequireCommand(path);
        return need is Need.Collection ? new(RequireCollection(path)) : null;
    }

    private static IEnumerable<Type> ViewModelsOf(Component component)
    {
        if (component is IContext)
            return [component.GetType()];

        var fields = DormantScreen.FieldsOf(component.GetType()).Where(field => IsViewModel(field.FieldType));
        var properties = component.GetType().GetProperties().Where(property => IsViewModel(property.PropertyType));
        return fields
            .Where(field => !field.IsDefined(typeof(DependencyAttribute)))
            .Select(field => field.GetValue(component)?.GetType() ?? field.FieldType)
            .Concat(properties.Select(property => ClassOfValue(property, component)));
    }

    private static bool IsViewModel(Type type) =>
        type.IsAssignableTo(typeof(IContext))
        && !type.IsAssignableTo(typeof(Collection))
        && !type.IsAssignableTo(typeof(VariableContext));

    // A screen that makes its view model on demand may make a derived one; one that needs the running game cannot be asked.
    private static Type ClassOfValue(PropertyInfo property, Component component)
    {
        try
        {
            return property.GetValue(component)?.GetType() ?? property.PropertyType;
        }
        catch (TargetInvocationException)
        {
            return property.PropertyType;
        }
    }

    /// <summary>The T of the generic class or interface that the type is or derives from.</summary>
    public static Type? ArgumentOf(Type? type, Type generic) =>
        type?.GetInterfaces()
            .Prepend(type)
            .FirstOrDefault(each => each.IsGenericType && each.GetGenericTypeDefinition() == generic)
            ?.GenericTypeArguments[0]
        ?? (type == null ? null : ArgumentOf(type.BaseType, generic));

    private T Member<T>(string name, string kind, Func<PathMembers, T?> pick)
        where T : class =>
        Candidates.Select(type => pick(PathMembers.Of(type, name))).FirstOrDefault(found => found != null)
        ?? throw new PathException($"leads nowhere: {Type.Name} has no {kind}");

    private Type Step(string name) =>
        int.TryParse(name, out _) && ArgumentOf(Type, typeof(Collection<>)) is { } element
            ? element
            : Member(
                name,
                $"public {name} or field {name}{Context.VariableContextPostfix}",
                members =>
                    ArgumentOf(members.Slot?.FieldType, typeof(VariableContext<>))
                    ?? members.Property?.PropertyType
                    ?? members.Field?.FieldType
            );

    private void RequireValue(string name, Type[] wanted)
    {
        var found = Member(
            name,
            $"public {name} or property {name}{Context.PropertyString}",
            members =>
                members.Observable is { PropertyType: var observable }
                    ? ArgumentOf(observable, typeof(Property<>)) ?? observable
                    : members.Property?.PropertyType ?? members.Field?.FieldType
        );
        if (wanted.Length > 0 && !wanted.Contains(found))
            throw new PathException(
                $"leads to a {found.Name}; expected: {string.Join(", ", wanted.Select(type => type.Name))}"
            );
    }

    private Type RequireCollection(string name)
    {
        var found = Member(name, $"public property {name}", members => members.Property?.PropertyType);
        return ArgumentOf(found, typeof(Collection<>))
            ?? throw new PathException($"leads to a {found.Name}; expected a Collection<T>");
    }

    private void RequireCommand(string name)
    {
        if (Type.IsAssignableTo(typeof(IModelReference)) && Model() is var model && model.Type != Type)
        {
            model.RequireCommand(name);
            return;
        }

        var method = Member(name, $"public method {name}", members => members.Method);
        if (method.GetParameters().Length > 0 || method.ReturnType != typeof(void))
            throw new PathException("leads to a method that takes or returns something");
    }

    private ModelClass Model()
    {
        var declared =
            ArgumentOf(Type, typeof(IModelReference<>))
            ?? throw new PathException($"cannot be followed: let {Type.Name} implement IModelReference<TModel>");
        return Holder?.Get(declared) is { } own && !TooWide.Contains(declared)
            ? new(own.GetType(), Holder)
            : new(declared);
    }
}
