/*
 * Follows the binding paths of a screen through view model classes, without binding anything. For
 * each need, Follow picks the data context that the path starts from, ViewModelOf finds its class,
 * and ModelClass walks the rest. Failures travel as PathException up to Try, which words and
 * reports them. Below a list, ElementOf first follows the list's own path, so nested lists are
 * worked out from the outermost one inwards.
 */
using System.Text.RegularExpressions;
using Tavrel.Engine;
using UiData;

namespace Tavrel.Workshop.Screens;

/// <summary>Follows each path of a screen through the classes of its view models.</summary>
internal sealed partial class PathRules(DormantScreen screen, FaultList faults)
{
    /// <summary>
    /// The part with # may stand only at the front. As \w takes digits, "Items.0.Name" passes too,
    /// and ModelClass reads the 0 as an index into a collection.
    /// </summary>
    [GeneratedRegex(@"^(#(#|\d+)\.)?\w+(\.\w+)*$")]
    private static partial Regex Notation { get; }

    public void Check()
    {
        foreach (var written in screen.Components)
        {
            var node = written.Component.Owner;
            foreach (var need in written.Needs.OfType<Need.OfViewModel>())
                Try(written, need.Name, () => Follow(node, need));
            // The focus path starts from the class of the list's elements and must end in a
            // string. If that class is not known, it is passed over.
            if (written.Component is UITypeItemsSourceBinding { TypeFocus: var focus } list)
                Try(written, focus, () => ElementOf(list)?.Follow(focus, new Need.Value(focus, typeof(string))));
            if (MisuseOf(written.Component) is { } misuse)
                written.Report(faults, "", misuse);
        }
    }

    /// <summary>
    /// Only a PathException becomes a fault; anything else thrown by the action ends the check. The
    /// exception's message is worded to go on from the path put before it.
    /// </summary>
    private void Try(Written written, string path, Action follow)
    {
        try
        {
            follow();
        }
        catch (PathException fault)
        {
            written.Report(faults, path, $"the path \"{path}\" {fault.Message}");
        }
    }

    private string? MisuseOf(Component component) =>
        component switch
        {
            UIVisibilityBinding { Owner: { IsActive: false } } => "its object must be active, or it never binds",
            UIBooleanBinding { CheckType: CheckTypes.IsListSelection }
                when !screen.IsFragment && component.Owner.GetAbove<UIItemDataContext>(includeInactive: true) == null =>
                "asks for a list's selection outside a list's item",
            _ => null,
        };

    private ModelClass? Follow(SceneObject node, Need.OfViewModel need)
    {
        // The form is checked first, so that the UIUtils calls below get only paths of a known
        // shape.
        if (!Notation.IsMatch(need.Name))
            throw new PathException("is not of the form Name, Outer.Name, #1.Name or ##.Name");

        var context = UIUtils.FindRootContext(node, UIUtils.GetPathDepth(need.Name));
        // A null class ends the walk without a fault. CleanPath prepares the path for ModelClass,
        // which splits it at the dots.
        return ViewModelOf(context)?.Follow(UIUtils.CleanPath(need.Name, node), need);
    }

    /// <summary>Null where there is nothing more to say: in a fragment, or below a list whose own path is at fault.</summary>
    private ModelClass? ViewModelOf(UIDataContext? context) =>
        context switch
        {
            { ViewModel: { } name } => ModelClass.Named(name, context.Owner),
            UIItemDataContext { ItemsSource: { } list } => ElementOf(list),
            not null when ModelClass.HeldBy(context) is { } held => held,
            _ when screen.IsFragment => null,
            null => throw new PathException("has no data context above it"),
            _ => throw new PathException(
                $"has no known view model: nothing on {context.Owner.Name} holds just one, so give its data context a \"viewModel\""
            ),
        };

    private ModelClass? ElementOf(UIItemsSourceBinding list)
    {
        try
        {
            return Follow(list.Owner, new Need.Collection(list.Path));
        }
        catch (PathException)
        {
            // Swallowed so that a fault in the list's path is not repeated for each path below it;
            // the null makes those paths count as unknown.
            return null;
        }
    }
}
