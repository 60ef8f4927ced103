/*
 * Starts each lookup at itself, so a path's first segment names a public member of the derived
 * component. It is not a Context, so PathWalk never calls AddBindingDependency on it.
 */
namespace UiData;

/// <summary>The base of view models that are components.</summary>
public abstract class BehaviourContext : Behaviour, IContext
{
    public Command? FindCommand(string path, IBinding? binding) => PathWalk.FindCommand(this, path, binding);

    public Property<T>? FindProperty<T>(string path, IBinding? binding) =>
        PathWalk.FindProperty<T>(this, path, binding);

    public Property<int>? FindEnumProperty(string path, IBinding? binding) =>
        PathWalk.FindEnumProperty(this, path, binding);

    public Collection? FindCollection(string path, IBinding? binding) => PathWalk.FindCollection(this, path, binding);
}
