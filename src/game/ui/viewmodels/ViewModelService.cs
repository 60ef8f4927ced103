/*
 * Indexes by reflection the IProperty properties of view model types, so that a type name and a
 * property name lead to a PropertyInfo. Run scans the types of this module, and Index replaces the
 * whole table. Until one of them has filled it, every lookup throws.
 */
using System.Reflection;
using Assets.External.ZUI.Core.Property;
using Tavrel;

namespace Assets.External.ZUI.Core;

/// <summary>The observable properties of every view model, by simple class name and property name.</summary>
public sealed class ViewModelService : Behaviour, IService
{
    private const BindingFlags Public =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public Dictionary<string, Dictionary<string, PropertyInfo>> Props { get; private set; } = [];

    public static Dictionary<string, PropertyInfo> PropertiesOf(Type viewModel) =>
        viewModel
            .GetProperties(Public)
            .Where(property => property.PropertyType.IsAssignableTo(typeof(IProperty)))
            .ToDictionary(property => property.Name);

    public void Run() => Index(typeof(ViewModelService).Module.GetTypes());

    /// <exception cref="ArgumentException">Two view models have the same simple name.</exception>
    public void Index(IEnumerable<Type> types) =>
        Props = types.Where(typeof(IViewModel).IsAssignableFrom).ToDictionary(type => type.Name, PropertiesOf);

    /// <summary>
    /// Null names become empty strings, because a dictionary throws ArgumentNullException on a null
    /// key; an unknown type or property ends in KeyNotFoundException.
    /// </summary>
    public PropertyInfo PropertyInfo(string? typeName, string? propertyName) =>
        Props.GetValueOrDefault(typeName ?? "")?.GetValueOrDefault(propertyName ?? "")
        ?? throw new KeyNotFoundException($" in {typeName}.{propertyName}");
}
