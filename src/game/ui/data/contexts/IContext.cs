namespace UiData;

/// <summary>A view model: something in which paths can be looked up. What is not found is null.</summary>
/// <remarks>The binding that asks is told when anything that its path leads through is replaced.</remarks>
public interface IContext
{
    Command? FindCommand(string path, IBinding? binding);

    Property<T>? FindProperty<T>(string path, IBinding? binding);

    Property<int>? FindEnumProperty(string path, IBinding? binding);

    Collection? FindCollection(string path, IBinding? binding);
}
