/*
 * Checks the members that ZUI views bind to against the view model classes that their holders
 * name. Check first judges a component as a holder, then looks up each of its member needs in the
 * class that ClassOf finds for the target holder. One FaultOf overload judges holders and the
 * other needs; FaultOfHandingOn covers needs that pass a view model on to another holder. A null
 * message means that there is nothing to report.
 */
using Assets.External.ZUI;
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.Property;
using Tavrel.Engine;

namespace Tavrel.Workshop.Screens;

/// <summary>Looks for each member that a view names in the class that its holder names.</summary>
internal sealed class ViewRules(DormantScreen screen, FaultList faults)
{
    /// <summary>
    /// Keyed by the simple name, so classes that share a name in different namespaces fall into one
    /// group, which ClassOf then treats as unknown.
    /// </summary>
    private static readonly ILookup<string?, Type> ViewModels = ModelClass
        .Classes.Where(typeof(IViewModel).IsAssignableFrom)
        .ToLookup(string? (type) => type.Name);

    public void Check()
    {
        foreach (var written in screen.Components)
        {
            if (written.Component is ViewModelHolder holder && FaultOf(holder) is { } wrongClass)
                written.Report(faults, holder.ViewModelTypeName ?? "", wrongClass);
            if (written.Component is ZUIVisibilityView { Owner.IsActive: false })
                written.Report(faults, "", "its object must be active, or it never binds");
            foreach (var need in written.Needs.OfType<MemberNeed>())
            {
                // Members are judged only when the target's class is known. Otherwise each view
                // below a wrongly named holder would add a fault of its own.
                if (ClassOf(need.Parameters.Target) is { } viewModel && FaultOf(need, viewModel) is { } message)
                    written.Report(faults, need.Name, message);
            }
        }
    }

    /// <summary>
    /// A lookup gives an empty group for a name that it lacks, so an unknown name and an ambiguous
    /// one both end as null.
    /// </summary>
    private static Type? ClassOf(ViewModelHolder holder) =>
        ViewModels[holder.ViewModelTypeName].ToList() is [var only] ? only : null;

    /// <summary>
    /// A holder that already has a view model must have one of the named class or of a class
    /// derived from it; one without is judged by its name alone.
    /// </summary>
    private static string? FaultOf(ViewModelHolder holder) =>
        ClassOf(holder) switch
        {
            null => $"\"{holder.ViewModelTypeName}\" is not the name of one view model",
            var named when holder.ViewModel is { } own && !named.IsInstanceOfType(own) => $"is not a {named.Name}",
            _ => null,
        };

    private static string? FaultOf(MemberNeed need, Type viewModel)
    {
        // A command is looked for on the object itself, which may be of a derived class.
        if (need is MemberNeed.OfCommand)
            return CommandBinding.Find(need.Parameters.Target.ViewModel?.GetType() ?? viewModel, need.Name) == null
                ? $"{viewModel.Name} has no public void {need.Name}()"
                : null;

        // A command has returned by now, so what is left must be in the properties that
        // ViewModelService lists for the class.
        if (ViewModelService.PropertiesOf(viewModel).GetValueOrDefault(need.Name)?.PropertyType is not { } found)
            return $"{viewModel.Name} has no observable property {need.Name}";

        // The value type must match exactly: a Property<int> does not serve a view that wants a
        // float. A property that is no Property<T> yields null from ArgumentOf and fails as well.
        return need switch
        {
            MemberNeed.OfValue { Type: var wanted } when ModelClass.ArgumentOf(found, typeof(Property<>)) != wanted =>
                $"{need.Name} is not a Property<{wanted.Name}>",
            MemberNeed.OfNested nested => FaultOfHandingOn(need, found, typeof(PropertyBase<>), nested.Receiver),
            MemberNeed.OfList list => FaultOfHandingOn(need, found, typeof(ViewModelCollection<>), list.Receiver),
            _ => null,
        };
    }

    /// <summary>
    /// The steps build on each other: the member must give view models, something must receive
    /// them, and the receiver's class must accept them.
    /// </summary>
    private static string? FaultOfHandingOn(MemberNeed need, Type found, Type generic, ViewModelHolder? receiver)
    {
        if (ModelClass.ArgumentOf(found, generic) is not { } given || !given.IsAssignableTo(typeof(IViewModel)))
            return $"{need.Name} is not {(need is MemberNeed.OfList ? "a list of view models" : "a view model")}";
        if (receiver == null)
            return $"the template for {need.Name} needs a holder at its root; for a list, a {nameof(ListItemViewModelHolder)}";
        // A derived view model fits a holder of its base class, but not the other way round. A
        // receiver whose class is unknown gives no fault here.
        return ClassOf(receiver) is { } taken && !given.IsAssignableTo(taken)
            ? $"{need.Name} gives a {given.Name} to a holder of {taken.Name}"
            : null;
    }
}
