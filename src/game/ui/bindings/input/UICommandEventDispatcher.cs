namespace UiData;

/// <summary>Where the command bindings say that they have been pressed, for the tap sound and the tutorial.</summary>
public static class UICommandEventDispatcher
{
    /// <summary>Gives the object that carries the binding.</summary>
    public static event Action<SceneObject>? OnCommandExecuted;

    public static void Execute(SceneObject binding) => OnCommandExecuted?.Invoke(binding);
}
