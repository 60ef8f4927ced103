/*
 * Finds by reflection the game's view models in which a writable property X stands beside an
 * XProperty, and checks that writing X changes the value held by XProperty. Contexts feeds type
 * names to the test, Pairs matches the properties, Make builds an instance, SampleOf picks a value
 * and Read fetches the result. A new view model is covered without any change here, but one that
 * cannot be built, or a property type without a sample, is passed over silently.
 */
using System.Reflection;
using UiData;

namespace Tavrel.Tests;

public sealed class ContextPropertyTests
{
    /// <summary>Every view model of the game whose plain properties stand over bindable ones, by type name.</summary>
    public static TheoryData<string> Contexts() =>
        [
            .. typeof(CampaignMMXEventContext)
                .Assembly.GetTypes()
                .Where(type =>
                    type.IsSubclassOf(typeof(Context)) && !type.IsAbstract && !type.ContainsGenericParameters
                )
                .Where(type => Pairs(type).Any())
                .Select(type => type.FullName!),
        ];

    [Theory]
    [MemberData(nameof(Contexts))]
    public void Each_property_writes_its_own_bindable_value(string typeName)
    {
        var type = typeof(CampaignMMXEventContext).Assembly.GetType(typeName)!;
        foreach (var (plain, bindable) in Pairs(type))
        {
            // A new instance for each pair keeps an earlier write from hiding a property that is
            // wired to the wrong bindable.
            if (Make(type) is not { } context || SampleOf(plain.PropertyType) is not { } sample)
                continue;

            plain.SetValue(context, sample);

            Assert.True(
                Equals(sample, Read(bindable, context)),
                $"{type.Name}.{plain.Name} = {sample} left {bindable.Name} at {Read(bindable, context)}"
            );
        }
    }

    /// <summary>
    /// A property Level pairs with LevelProperty if that one's type is Property of exactly Level's
    /// type or derives from it. Indexers and properties that lack a getter or setter are left out.
    /// </summary>
    private static IEnumerable<(PropertyInfo Plain, PropertyInfo Bindable)> Pairs(Type type) =>
        from plain in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where plain.CanRead && plain.CanWrite && plain.GetIndexParameters().Length == 0
        let bindable = type.GetProperty(plain.Name + "Property", BindingFlags.Public | BindingFlags.Instance)
        where
            bindable != null
            && typeof(Property<>).MakeGenericType(plain.PropertyType).IsAssignableFrom(bindable.PropertyType)
        select (plain, bindable);

    /// <summary>
    /// The int only serves to spell the method's name, which is the same for every type argument.
    /// Looking it up by name alone requires a single public GetValue.
    /// </summary>
    private static object? Read(PropertyInfo bindable, object context) =>
        bindable.PropertyType.GetMethod(nameof(Property<int>.GetValue))!.Invoke(bindable.GetValue(context), null);

    private static object? Make(Type type)
    {
        // The public constructor with the fewest parameters needs the fewest made-up arguments.
        var constructor = type.GetConstructors().OrderBy(each => each.GetParameters().Length).FirstOrDefault();
        if (constructor == null)
            return null;
        try
        {
            // Value types get their zero value and the others null. A constructor that throws on
            // these arrives in the catch below wrapped in a TargetInvocationException.
            return constructor.Invoke([
                .. constructor
                    .GetParameters()
                    .Select(parameter =>
                        parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null
                    ),
            ]);
        }
        catch (TargetInvocationException)
        {
            // A view model that needs a real model or the game's services is left to its own tests.
            return null;
        }
    }

    /// <summary>
    /// The fixed samples differ from their type's default, so a write that goes nowhere is noticed.
    /// An enum gives its highest value, for instance 2 out of 0, 1 and 2. Null means that the type
    /// has no sample and the caller skips the property.
    /// </summary>
    private static object? SampleOf(Type type) =>
        type switch
        {
            _ when type == typeof(int) => 7,
            _ when type == typeof(long) => 7L,
            _ when type == typeof(float) => 7.5f,
            _ when type == typeof(double) => 7.5,
            _ when type == typeof(bool) => true,
            _ when type == typeof(string) => "set",
            { IsEnum: true } => Enum.GetValues(type).Cast<object>().LastOrDefault(),
            _ => null,
        };
}
