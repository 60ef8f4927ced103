namespace UiData;

/// <summary>The base of view models. Paths find its public members by name.</summary>
public class Context : IContext, IBindingPathTarget
{
    public const string VariableContextPostfix = "VariableContext";
    public const string PropertyString = "Property";

    public virtual Command? FindCommand(string path, IBinding? binding) => PathWalk.FindCommand(this, path, binding);

    public virtual Property<T>? FindProperty<T>(string path, IBinding? binding) =>
        PathWalk.FindProperty<T>(this, path, binding);

    public virtual Property<int>? FindEnumProperty(string path, IBinding? binding) =>
        PathWalk.FindEnumProperty(this, path, binding);

    public virtual Collection? FindCollection(string path, IBinding? binding) =>
        PathWalk.FindCollection(this, path, binding);

    /// <summary>Hears of each binding whose path leads through it. Only what can change its contents needs to.</summary>
    public virtual void AddBindingDependency(IBinding? binding) { }
}
