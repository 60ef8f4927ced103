/*
 * Holds one view model and answers the lookups of bindings. The public lookups differ only in what
 * they ask of the IContext; all go through Find, which turns absence and failure alike into null.
 */
namespace UiData;

/// <summary>Gives a view model to the bindings on its object and below it.</summary>
public class UIDataContext : Behaviour
{
    /// <summary>The view model's class, for the content check, where that cannot tell it from the object's components.</summary>
    public string? ViewModel { get; set; }

    public IContext? Context { get; protected set; }

    public Property<T>? FindProperty<T>(string path, UIBaseBinding binding) =>
        Find("property", path, binding, static (context, clean, asker) => context.FindProperty<T>(clean, asker));

    public Property<int>? FindEnumProperty(string path, UIBaseBinding binding) =>
        Find("enum property", path, binding, static (context, clean, asker) => context.FindEnumProperty(clean, asker));

    public Command? FindCommand(string path, UIBaseBinding binding) =>
        Find("command", path, binding, static (context, clean, asker) => context.FindCommand(clean, asker));

    public Collection? FindCollection(string path, UIBaseBinding binding) =>
        Find("collection", path, binding, static (context, clean, asker) => context.FindCollection(clean, asker));

    /// <summary>
    /// The depth in a path chooses no context here, so the caller must already have the right one:
    /// #1.Name is looked up as Name, after any master path.
    /// </summary>
    private T? Find<T>(string kind, string path, UIBaseBinding binding, Func<IContext, string, IBinding, T?> lookUp)
        where T : class
    {
        try
        {
            // A view model that is no longer alive counts as none, and no member of it is read.
            return Context is null or ILiving { IsAlive: false }
                ? null
                : lookUp(Context, UIUtils.CleanPath(path, binding.Owner), binding);
        }
        catch (Exception exception)
        {
            // A getter that throws costs only this one lookup.
            Debug.LogError($"Failed to find {kind} {path}\n{exception}", binding);
            return null;
        }
    }
}
