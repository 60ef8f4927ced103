namespace UiData;

/// <summary>A list that says which of its items has become the selected one.</summary>
public interface ISceneObjectFocus
{
    event Action<SceneObject>? ItemFocused;
}
